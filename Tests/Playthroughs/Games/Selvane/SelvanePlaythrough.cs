/*
 * Goes through the levels in order, tapping the item the game itself names as the odd one, and
 * checks that the level index advances after each find except the last. Taps go through Middle,
 * which turns an item's collider into a screen point.
 */
using Games.Selvane.Game.Logic;

namespace Playthroughs.Selvane;

/// <summary>Misses once, then finds the odd item of every level by tapping it, and stays on the last level.</summary>
public sealed class SelvanePlaythrough : Playthrough
{
    private LevelChangingLogic Levels => Player.Game<LevelChangingLogic>();
    /// <summary>
    /// Follows the current level, so it gives other items once the level changes; Play keeps the
    /// odd item in a local for that reason.
    /// </summary>
    private LevelItems Items => Player.Game<SceneBuildLogic>().LevelItems[Levels.CurrentLevel];

    protected override void Play()
    {
        Player.Wait(1);
        Player.Picture("start");
        Assert.True(Player.Sees("Find the odd one out!"));

        var lastLevel = Player.Game<SceneBuildLogic>().LevelItems.Length - 1;
        for (var level = 0; level <= lastLevel; level++)
        {
            Assert.Equal(level, Levels.CurrentLevel);
            if (level == 0)
            {
                Player.Click(Middle(Items.Items[^1]));
                Assert.True(Player.Sees("Not that one!"));
                Player.Picture("miss");
            }
            var odd = Items.WrongItem;
            Player.Click(Middle(odd));
            Assert.False(odd.IsActive);
            Assert.True(Items.Items[0].IsActive);
            if (level == 1)
                Player.Picture("found");
            // Gives the game time to move on, as the next pass asserts the new index. After level
            // 3 the picture is therefore named "level-5".
            Player.Wait(2.2f);
            if (level is 3 or 6)
                Player.Picture($"level-{Levels.CurrentLevel + 1}");
        }

        Assert.Equal(lastLevel, Levels.CurrentLevel);
        Assert.True(Player.Sees("Amazing!"));
        Player.Click(Middle(Items.Items[0]));
        Assert.True(Player.Sees("Not that one!"));
        Player.Picture("last");
    }

    /// <summary>The middle of the front of an item, on the screen.</summary>
    private Vector2 Middle(SceneObject item)
    {
        var bounds = item.FindInChildren<Collider>()!.Bounds;
        // Steps from the centre to the face with the smaller Z: centre 2 and extent 0.5 give 1.5.
        var point = Player.ScreenPoint(bounds.Center - new Vector3(0, 0, bounds.Extents.Z));
        Assert.InRange(point.X, 0, PlayArea.Size.X);
        Assert.InRange(point.Y, 0, PlayArea.Size.Y);
        return point;
    }
}
