/*
 * Checks the shelf puzzle at two levels: the move and level rules on plain data, then the running
 * game through a Player that opens it, clicks and lets time pass. The rule tests build shelves by
 * hand, while the level test reads its data from the opened game and runs a solver on it. The
 * screen tests compare the model held by ShelvesLogic with the widgets found on the Stage. Poses,
 * IsLit and Snapshot reduce both sides to values that can be compared before and after a tap.
 */
using Games.Nurvolt.Definitions;
using Games.Nurvolt.Game.Logic;
using Games.Nurvolt.Game.Ui;
using Playthroughs.Nurvolt;

namespace Games.Tests.Nurvolt;

public sealed class NurvoltTests
{
    /// <summary>
    /// A shelf has four places and its top is the last filled one, so runs leave from the highest
    /// index down. The two index arrays pair up by position: [3, 2] with [1, 2] means place 3 goes
    /// to 1, then 2 goes to 2. The fourth row moves nothing yet still matches, because the target
    /// already holds four alike.
    /// </summary>
    public static TheoryData<string[], string[], int[], int[], string[], string[], bool> Moves =>
        new()
        {
            // source, target, places left, places taken, source after, target after, matched ("-" is empty)
            { ["A", "A", "B", "B"], ["C"], [3, 2], [1, 2], ["A", "A", "-", "-"], ["C", "B", "B", "-"], false },
            { ["A", "A", "A"], ["A"], [2, 1, 0], [1, 2, 3], ["-", "-", "-", "-"], ["-", "-", "-", "-"], true },
            { ["A", "B", "B", "B"], ["C", "D", "E"], [3], [3], ["A", "B", "B", "-"], ["C", "D", "E", "B"], false },
            { [], ["A", "A", "A", "A"], [], [], ["-", "-", "-", "-"], ["-", "-", "-", "-"], true },
            { ["A"], ["B", "C", "D", "E"], [], [], ["A", "-", "-", "-"], ["B", "C", "D", "E"], false },
            { ["A", "A", "B", "A"], [], [3], [0], ["A", "A", "B", "-"], ["A", "-", "-", "-"], false },
        };

    [Theory]
    [MemberData(nameof(Moves))]
    public void AMoveCarriesTheTopRunAsFarAsItFitsAndClearsFourOfAKind(
        string[] source,
        string[] target,
        int[] left,
        int[] taken,
        string[] sourceAfter,
        string[] targetAfter,
        bool matched
    )
    {
        // Move changes these two shelves in place, which is why the final contents are read from
        // the same array afterwards.
        ShelfData[] shelves = [new(source), new(target)];
        var result = ShelvesLogic.Move(shelves, 0, 1);
        Assert.Equal(left, result.ShelfIndexFrom);
        Assert.Equal(taken, result.ShelfIndexTo);
        Assert.Equal(matched, result.Matched);
        Assert.Equal(sourceAfter, shelves[0].Places.Select(id => id ?? "-"));
        Assert.Equal(targetAfter, shelves[1].Places.Select(id => id ?? "-"));
    }

    /// <summary>
    /// Items are counted across shelves, not per shelf: "AABB BAAB" has four of each, "AAA B" has
    /// three and one. Splitting the empty string yields one shelf without items, which counts as
    /// valid.
    /// </summary>
    [Theory]
    [InlineData("AABB BAAB", true)]
    [InlineData("AAA B", false)]
    [InlineData("", true)]
    public void ALevelIsValidWhenEachItemComesInFours(string shelves, bool valid)
    {
        var level = new LevelDef
        {
            Shelves = [.. shelves.Split(' ').Select(shelf => new ShelfDef { Items = [.. shelf.Select(c => $"{c}")] })],
        };
        Assert.Equal(valid, level.ValidateShelves());
    }

    [Fact]
    public void TheLevelFillsTheScreenAndCanBeCleared()
    {
        using var player = new Player();
        player.Open("Nurvolt");
        var level = player.Game<DefinitionsHolder>().Levels.Levels[0];
        Assert.True(level.ValidateShelves());
        Assert.Equal(14, level.Shelves.Count);
        // Fourteen shelves of four give 56 places, so this range leaves 4 to 12 of them free to
        // move through.
        Assert.InRange(level.Shelves.Sum(shelf => shelf.Items.Count), 44, 52);
        var shelves = player.Game<ShelvesLogic>().Shelves;
        // No shelf may start out already complete; the check runs on copies so that the solver
        // below gets the live shelves as they were.
        Assert.DoesNotContain(shelves, shelf => ShelfSolver.Copy(shelf).TryMatch());
        // IsType also fails on null, so a level without a solution is caught here before its moves
        // are counted.
        Assert.InRange(Assert.IsType<List<(int, int)>>(ShelfSolver.Solve(shelves)).Count, 30, 80);
    }

    [Fact]
    public void EveryShelfIsDrawnWholeBetweenTheTopAndTheFootOfThePicture()
    {
        using var player = new Player();
        player.Open("Nurvolt");
        player.AcceptPrivacyPolicy();
        // The planks run into the side walls that hold them; top and bottom, nothing may be cut.
        var parts = Stage.FindAll<WidgetShelf>().SelectMany(shelf => shelf.Object.FindAllInChildren<Image>()).ToList();
        // Assert.All passes on an empty list, so without this line finding no images would look
        // like success.
        Assert.NotEmpty(parts);
        Assert.All(
            parts,
            part =>
            {
                var rect = part.UiRect.WorldRect;
                Assert.True(rect.Min.Y >= 0 && rect.Max.Y <= PlayArea.Size.Y, $"{part.Object.Name} at {rect}");
            }
        );
    }

    [Fact]
    public void TapsBeforeTheItemsStandOnTheShelvesAreIgnored()
    {
        using var player = new Player();
        player.Click("(Nurvolt)");
        player.WaitUntil(() => player.Sees<ScreenNurvolt>(), "the screen opens");
        var screen = player.The<ScreenNurvolt>();
        var before = Snapshot(player.Game<ShelvesLogic>().Shelves);
        // Proves the two taps below land before the items are built; otherwise they could count as
        // an ordinary select and move.
        Assert.False(screen.IsBuilt);
        screen.SelectOrMatch(0);
        screen.SelectOrMatch(1);
        player.WaitUntilLoaded();
        player.Step(3);
        Assert.True(screen.IsBuilt);
        Assert.Equal(before, Snapshot(player.Game<ShelvesLogic>().Shelves));
        Assert.DoesNotContain(Stage.FindAll<WidgetNurvoltItem>(), IsLit);
    }

    [Fact]
    public void ATapLightsTheRunThatWouldMoveAndHoldsItStillAndASecondTapOnItOnlyLetsGo()
    {
        using var player = Opened();
        var shelf = player.ScreenPoint(Stage.FindAll<WidgetShelf>()[1].Transform);
        var model = player.Game<ShelvesLogic>().Shelves;
        var before = Snapshot(model);
        var moving = Poses();
        player.Wait(0.3f);
        // Shows that idle items do move within 0.3 seconds, so the equal poses of the lit run
        // below mean it was held still.
        Assert.NotEqual(moving, Poses());

        player.Click(shelf);
        var lit = Stage.FindAll<WidgetNurvoltItem>().Where(IsLit).ToList();
        Assert.Equal(model[1].GetTakeableCount(out _), lit.Count);
        var still = Poses(lit);
        player.Wait(0.3f);
        Assert.Equal(still, Poses(lit));

        player.Click(shelf);
        Assert.Equal((0, before), (Stage.FindAll<WidgetNurvoltItem>().Count(IsLit), Snapshot(model)));
    }

    /// <summary>Where each picture's face stands inside its item, as it moves while idle.</summary>
    private static string Poses(IEnumerable<WidgetNurvoltItem>? items = null) =>
        string.Join(
            "|",
            (items ?? Stage.FindAll<WidgetNurvoltItem>()).Select(item =>
                item.Object.FindInChildren<Animator>()!.Transform.Children[0].LocalToWorld
            )
        );

    [Fact]
    public void MovesIntoAndOutOfAShelfThatIsClearingKeepEveryItemOnItsPlace()
    {
        using var player = Opened();
        var shelves = Stage.FindAll<WidgetShelf>();
        var model = player.Game<ShelvesLogic>().Shelves;
        foreach (var (from, to) in ShelfSolver.Solve(model)!)
        {
            // The move is tried on copies first, since the taps change the live model and the
            // match must be known before they do.
            var matches = ShelvesLogic.Move([.. model.Select(ShelfSolver.Copy)], from, to).Matched;
            Tap(from, to);
            if (!matches)
                continue;
            // At once, while the four are still on their way to the counter: a run in, and straight out again.
            var other = Array.FindIndex(model, shelf => shelf.GetTakeableCount(out _) is > 0 and < 4);
            // This may pick the shelf just cleared, as it now has room; the run then goes back to
            // where it came from instead.
            var elsewhere = Array.FindIndex(model, shelf => shelf.GetPutableCount() > 0 && shelf != model[other]);
            Tap(other, to);
            Tap(to, elsewhere == to ? other : elsewhere);
            break;
        }
        player.Wait(3.5f);
        Assert.True(player.Sees("4"));
        var places = model
            .SelectMany((shelf, i) => Enumerable.Range(0, 4).Where(p => shelf.Places[p] != null).Select(p => (i, p)))
            .Select(place => shelves[place.i].GetPlacePosition(place.p).XY())
            .ToList();
        var items = Stage.FindAll<WidgetNurvoltItem>().Select(item => item.Transform.Position.XY()).ToList();
        // Equal counts rule out leftover items, and the distance check below rules out an item
        // resting away from its place.
        Assert.Equal(places.Count, items.Count);
        Assert.All(places, place => Assert.Contains(items, item => Vector2.Distance(item, place) < 1));

        // The first click selects the run and the second moves it, with no wait between, so
        // successive moves overlap their animations.
        void Tap(int from, int to)
        {
            player.Click(player.ScreenPoint(shelves[from].Transform));
            player.Click(player.ScreenPoint(shelves[to].Transform));
        }
    }

    /// <summary>
    /// The caller owns the returned player and must dispose it.
    /// </summary>
    private static Player Opened()
    {
        var player = new Player();
        player.Open("Nurvolt");
        player.PressKey(Key.Escape);
        player.Wait(0.5f);
        return player;
    }

    /// <summary>
    /// Relies on the highlight being the item's first child, so reordering the children breaks the
    /// tests that use it.
    /// </summary>
    private static bool IsLit(WidgetNurvoltItem item) => item.Transform.Children[0].Object.IsActiveSelf;

    /// <summary>
    /// An empty place joins as an empty string, so the commas keep positions apart: A, A and two
    /// gaps give "A,A,,".
    /// </summary>
    private static string Snapshot(ShelfData[] model) =>
        string.Join("|", model.Select(shelf => string.Join(",", shelf.Places)));
}
