namespace Games.Glimbur.Game.Logic;

/// <summary>The game's sounds: the click of its buttons, a splash as each ring of a patch goes under, and a boing as the monsters hop.</summary>
public sealed class FeedbackLogic() : BaseFeedbackLogic(ResourceMap.ButtonClick, ResourceMap.Splash, ResourceMap.Boing)
{
    public void NotifyRingSinking(int ring) => Play(ResourceMap.Splash, 0.4f, 1 + 0.08f * ring);

    public void NotifyMonstersHop() => Play(ResourceMap.Boing, 0.35f);
}
