using Games.Yarrowind.Game.Behaviours;
using Games.Yarrowind.Game.Logic;

namespace Playthroughs.Yarrowind;

/// <summary>Watches the belt, takes things off it onto the floor and back onto the belt, and sees the rest reach the bin.</summary>
public sealed class YarrowindPlaythrough : Playthrough
{
    private ItemSpawnerLogic Spawner => Player.Game<ItemSpawnerLogic>();

    protected override void Play()
    {
        Player.AcceptPrivacyPolicy();
        Player.WaitUntil(() => Spawner.Riding.Count >= 5, "the belt fills");
        Player.Picture("belt");

        var dropped = new List<YarrowindItemBehaviour>();
        foreach (
            var (i, floor) in ((Vector3[])[new(-0.3f, 1.8f, 3.5f), new(-2, 1.8f, 4.5f), new(1.4f, 1.8f, -1.4f)]).Index()
        )
        {
            var item = Frontmost();
            Player.Press(Player.ScreenPoint(item.Transform.Position + Vector3.Up * 0.15f));
            Assert.Same(item, Player.Game<ItemMoveLogic>().Held);
            Player.MoveTo(Player.ScreenPoint(floor), 0.8f);
            Player.Wait(1);
            if (i == 0)
                Player.Picture("held");
            Player.Release();
            dropped.Add(item);
            Player.Wait(1);
        }
        Player.Wait(2);
        // Two lie on the floor; the belt no longer carries the one dropped back on it.
        Assert.All([dropped[0], dropped[2]], item => Assert.InRange(item.Transform.Position.Y, -0.05f, 0.7f));
        Assert.All(dropped, item => Assert.DoesNotContain(item, Spawner.Riding));

        var oldest = Spawner.Riding.First();
        Player.WaitUntil(() => oldest.IsDestroyed, "the first thing reaches the bin", 30);
        Player.Wait(4);
        Player.Picture("floor");
        Assert.All(dropped, item => Assert.False(item.IsDestroyed));
        Assert.InRange(Spawner.Riding.Count, 4, 12);
    }

    /// <summary>The riding thing nearest the camera, on the bend at the front.</summary>
    private YarrowindItemBehaviour Frontmost() => Spawner.Riding.MinBy(item => item.Transform.Position.Z)!;
}
