/*
 * Checks Glimbur's hexagonal field, the turns started by clicking a tile, the damage to monsters
 * and the opening sequence. One class accepts the privacy policy at once and works on the field,
 * waves and monsters directly, while the other leaves the card up to see what it would cover. The
 * opening keeps the waves logic busy and clicks are ignored until it ends, so tests that need a
 * settled field first wait for IsBusy to clear. Most positions are grid cells, x along a row and y
 * the row.
 */
using Games.Glimbur.Game.Behaviours;
using Games.Glimbur.Game.Logic;
using Games.Glimbur.Game.Ui;

namespace Games.Tests.Glimbur;

public sealed class GlimburTests : IDisposable
{
    private readonly Player _player = new();

    public GlimburTests()
    {
        _player.Open("Glimbur");
        _player.AcceptPrivacyPolicy();
    }

    private HexFieldLogic Field => _player.Game<HexFieldLogic>();
    private WavesLogic Waves => _player.Game<WavesLogic>();
    private CharactersLogic Monsters => _player.Game<CharactersLogic>();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Odd rows lie half a cell to the right, so the neighbours in the rows above and below depend
    /// on the row. From (2,2) they have x 1 and 2, from (2,3) x 2 and 3. At the corner (0,0) four
    /// of the six fall outside the grid, and only 1,0 and 0,1 remain.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "3,2 2,1 1,1 1,2 1,3 2,3")]
    [InlineData(2, 3, "3,3 3,2 2,2 1,3 2,4 3,4")]
    [InlineData(0, 0, "1,0 0,1")]
    public void NeighboursAreFoundInTheirOrderAndOnlyOnTheGrid(int x, int y, string expected)
    {
        var grid = new HexData[5, 5];
        for (var i = 0; i < 25; i++)
            grid[i % 5, i / 5] = new HexData("Grass", null!);
        List<HexSubPath> found = [];
        HexFieldUtils.SearchWidth(grid, new HexSubPath(new(x, y), 0), found, null, null);
        Assert.Equal(expected, string.Join(' ', found.Select(each => $"{each.Position.X},{each.Position.Y}")));
        Assert.All(found, each => Assert.Equal(1, each.Distance));
    }

    [Fact]
    public void TheFieldIsLaidOutFromTheFirstLevel()
    {
        var at = _player.Game<PositionsHelperLogic>().GetPositionOnField(new(2, 3), 0);
        Assert.InRange(Vector3.Distance(at, new Vector3(3.75f, 0, 3.9f)), 0, 1e-5f);
        var data = Field.Data;
        var (width, height) = (data.GetLength(0), data.GetLength(1));
        // The defender stands in row 1, an odd row, where an obstacle would be at width - 2, so
        // the two never claim the same cell.
        Assert.Equal(OccupyReason.Defender, data[width - 1, 1].OccupyReason);
        foreach (var place in Field.GetObstaclePlaces())
        {
            Assert.Equal(place.Y % 2 == 0 ? width - 1 : width - 2, place.X);
            Assert.Equal(
                ("Indestructable", OccupyReason.Obstacle),
                (data[place.X, place.Y].Type, data[place.X, place.Y].OccupyReason)
            );
        }
        Assert.Null(data[0, 0].Type);
    }

    [Fact]
    public void APatchIsFilledRingByRingThroughItsOwnKindOnly()
    {
        _player.WaitUntil(() => !Waves.IsBusy, "the opening ends", seconds: 15);
        var data = Field.Data;
        for (var x = 0; x < data.GetLength(0); x++)
        for (var y = 0; y < data.GetLength(1); y++)
        {
            // Cells without a type and cells that are not open belong to no patch and are skipped.
            if (data[x, y] is not { Type: { } type, IsOpen: true })
                continue;
            var region = Field.FindAllWithTheSameType(new(x, y));
            Assert.Equal(new HexSubPath(new(x, y), 0), region[0]);
            Assert.Equal(region.Count, region.DistinctBy(entry => entry.Position).Count());
            // Comparing the distances with their sorted copy proves that they never fall along the
            // list, so nearer rings come before farther ones. Equal distances may come in either
            // order.
            Assert.True(
                region.Select(entry => entry.Distance).SequenceEqual(region.Select(entry => entry.Distance).Order())
            );
            Assert.All(
                region,
                entry =>
                    Assert.Equal(
                        (type, true),
                        (data[entry.Position.X, entry.Position.Y].Type, data[entry.Position.X, entry.Position.Y].IsOpen)
                    )
            );
        }
    }

    [Fact]
    public void OnlyAnOpenTileAfterTheOpeningStartsATurn()
    {
        var turns = new List<int>();
        // The list collects the number of each wave announced, so an empty list proves that the
        // click made during the opening started no turn, neither at once nor later.
        Waves.OnWaveChanged.Subscribe(new Action<int>(turns.Add));
        var anyHex = Field.Data[3, 3].Behaviour!;
        Waves.HandleHexClicked(anyHex);
        _player.WaitUntil(() => !Waves.IsBusy, "the opening ends", seconds: 15);
        Assert.Empty(turns);

        var defender = Field.Data[Field.Data.GetLength(0) - 1, 1].Behaviour!;
        Waves.HandleHexClicked(defender);
        Assert.False(Waves.IsBusy);

        // A monster with two points on a tile of its own loses one; its tile neither sinks nor regrows.
        var monster = Monsters.Characters[0];
        var tile = Field.Data[monster.Position.X, monster.Position.Y].Behaviour!;
        // The size of the patch is taken before the click, because the turn changes the field.
        // Only a monster alone on its patch lets the test say what must become of the tile.
        var before = Field.FindAllWithTheSameType(monster.Position).Count;
        Waves.HandleHexClicked(tile);
        _player.WaitUntil(() => !Waves.IsBusy, "the turn ends", seconds: 10);
        Assert.Equal([1], turns);
        Assert.Equal(1, monster.Health);
        Assert.Equal(4, Monsters.LiveCharacters);
        if (before == 1)
            Assert.False(tile.IsDestroyed);
    }

    [Fact]
    public void AMonsterInThePatchLosesAPointAndOneWithNoneLeftIsTakenOff()
    {
        _player.WaitUntil(() => !Waves.IsBusy, "the opening ends", seconds: 15);
        var (strong, weak) = (Monsters.Characters[0], Monsters.Characters[1]);
        weak.Health = 1;
        // The list is edited in place. The strong monster falls from 2 points to 1 and its cell is
        // taken out, which keeps its tile. The weak one falls from 1 to 0 and is returned as
        // killed, while its cell stays in the list beside the empty one. The live count goes from
        // 4 to 3.
        List<HexSubPath> region = [new(strong.Position, 0), new(weak.Position, 1), new(new(4, 4), 1)];
        var killed = Monsters.ApplyActionsForCharactersAndModifyHexPositions(region);
        Assert.Equal([weak], killed);
        Assert.Equal([weak.Position, new(4, 4)], region.Select(entry => entry.Position));
        Assert.Equal((1, 3), (strong.Health, Monsters.LiveCharacters));
    }

    [Fact]
    public void NewHexesAreAllMadeAtOnceAndGrowTogetherInASecond()
    {
        _player.WaitUntil(() => !Waves.IsBusy, "the opening ends", seconds: 15);
        List<Vector2Int> cells = [.. Enumerable.Range(0, 7).Select(y => new Vector2Int(3, y))];
        var old = cells.Select(cell => Field.Data[cell.X, cell.Y].Behaviour).ToList();
        // The task is deliberately not awaited: the new hexes must already be in the field when
        // the call returns, at scale zero and different from the old ones.
        var growing = Field.GenerateNewHexesAsync(cells, CancellationToken.None);
        var hexes = cells.Select(cell => Field.Data[cell.X, cell.Y].Behaviour!).ToList();
        Assert.All(hexes, (hex, i) => Assert.Equal((false, Vector3.Zero), (hex == old[i], hex.Transform.LocalScale)));

        _player.Wait(0.5f);
        var halfway = hexes.Select(hex => hex.Transform.LocalScale.X).Distinct().ToList();
        // Single on the distinct scales proves that the seven hexes grow in step, as a staggered
        // start would give several values.
        Assert.InRange(Assert.Single(halfway), 0.5f, 0.99f);
        // This brings the total to 1.05 seconds, just past the second that the growth takes.
        _player.Wait(0.55f);
        Assert.True(growing.IsCompletedSuccessfully);
        Assert.All(hexes, hex => Assert.Equal(Vector3.One, hex.Transform.LocalScale));
    }
}

/// <summary>A first start, with the privacy card over the screen.</summary>
public sealed class GlimburFirstStartTests : IDisposable
{
    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    private CharactersLogic Monsters => _player.Game<CharactersLogic>();

    /// <summary>
    /// Returns the rectangles of the card and of everything below it, so that parts reaching beyond
    /// the card's own edge count too. The cast fails if a descendant is not a UiRect.
    /// </summary>
    private Rect[] CardParts()
    {
        var card = _player
            .The<DialogGlimburPrivacyPolicy>()
            .Transform.SelfAndDescendants()
            .First(part => part.Object.Name == "Card");
        return [.. card.SelfAndDescendants().Select(part => ((UiRect)part).WorldRect)];
    }

    [Fact]
    public void TheScreensWordsStandClearOfThePrivacyCard()
    {
        _player.Open("Glimbur");
        _player.Wait(1);
        var parts = CardParts();
        foreach (var label in _player.The<ScreenGlimbur>().Object.FindAllInChildren<Label>())
        {
            var words = label.UiRect.WorldRect;
            // Two rectangles are apart when their intersection has no extent on at least one axis,
            // so the words may touch a part's edge but not overlap it.
            Assert.All(
                parts,
                part =>
                    Assert.True(
                        part.Intersect(words).Size is { X: <= 0 } or { Y: <= 0 },
                        $"\"{label.Text}\" at {words} is under {part}."
                    )
            );
        }
    }

    /// <summary>The opening runs while the card waits for Play, so what it shows has to stand where the card is not.</summary>
    [Fact]
    public void TheOpeningIsPlayedAboveThePrivacyCard()
    {
        _player.Open("Glimbur");
        var cardTop = CardParts().Max(part => part.Max.Y);
        // Takes the lowest screen point of the boxes around the thing's meshes. A box reaches at
        // least as far as the mesh inside it, so a pass holds for the visible shape as well.
        // Screen Y grows upwards, hence the smallest value.
        float Lowest(Transform thing) =>
            thing
                .Object.FindAllInChildren<MeshRenderer>()
                .SelectMany(renderer => Corners(renderer.WorldBounds))
                .Min(corner => _player.ScreenPoint(corner).Y);

        _player.Wait(2.6f);
        var defender = _player.Game<ObstaclesLogic>().Defender.Transform;
        Assert.True(
            Lowest(defender) > cardTop,
            $"The defender's feet at {Lowest(defender)}, the card's top {cardTop}."
        );

        _player.WaitUntil(() => Monsters.LiveCharacters == 4, "the wave is out", seconds: 8);
        Assert.All(Monsters.Characters, monster => Assert.True(Lowest(monster.Behaviour.Transform) > cardTop));
    }

    /// <summary>
    /// The three bits of i choose the near or far side on X, Y and Z. For i = 5, binary 101, the
    /// corner is far on X, near on Y and far on Z.
    /// </summary>
    private static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, i >> 2) * box.Size + box.Min);
}
