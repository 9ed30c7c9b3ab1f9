namespace Games.Trambel.Game.Content;

/// <summary>Everything the game shows.</summary>
public sealed class TrambelContent() : GameContent(ResourceMap.Trambel)
{
    protected override void Describe()
    {
        Scene(Pool.Build);
        Prefab(ResourceMap.Duck, root => Duck.Build(root, Pool.Yellow));
        View(root =>
        {
            // Over the lawn beyond the pool, where no duck can float under it.
            root.Headline("Hint", "Drag the ducks about!", 64).At(Anchor.Top, 0, -110, 1000, 100);
            return new ScreenTrambel();
        });
    }
}
