using Games.Mireloom.Game.Behaviours;
using Games.Mireloom.Game.LogicScene;
using Games.Mireloom.Game.LogicScene.Hoovers;
using Games.Mireloom.Game.LogicScene.Trash;
using Games.Mireloom.Game.SceneProvider;
using Games.Mireloom.Game.Ui.Widgets;
using Games.Mireloom.Game.Ui.Widgets.Upgrade;
using Games.Mireloom.UserState.Controller;

namespace Playthroughs.Mireloom;

/// <summary>
/// Steers the vacuum with the joystick as a person does, which is slower than the game could be played. A thumb
/// re-aims a few times a second and never quite true; the eyes know only the puddles that have been on the screen,
/// so a new place is looked round first; and reading, deciding and looking at the cash take their moments.
/// </summary>
public sealed class Driver(Player player, int seed = 1)
{
    private const float Knob = 110;

    /// <summary>How often the thumb takes a new aim, in seconds, and how far off it may be, in degrees.</summary>
    private const float AimEvery = 0.3f;
    private const float AimError = 14;

    /// <summary>The spacing of the spots of a place that a person looks round, and how far in from the screen's edges a spot counts as seen.</summary>
    private const float SpotSpacing = 5;
    private const float Margin = 0.08f;

    private readonly Random _dice = new(seed);
    private readonly HashSet<TrashBehaviour> _outOfReach = [];
    private readonly HashSet<PuddleBehaviour> _seen = [];
    private readonly List<Vector3> _unseenSpots = [];
    private MireloomSceneProvider? _place;

    private MireloomSceneProvider Scene => player.Game<MireloomSceneProvider>();
    private TrashLogic Trash => player.Game<TrashLogic>();
    private HooversLogic Hoovers => player.Game<HooversLogic>();
    private RootStateController Root => player.Game<RootStateController>();
    public Vector3 Position => Scene.TransformCharacterRoot.Position;
    public int Carried => Hoovers.PlayerSuckerLogic.CartTrainBuilder.Count;
    public bool IsFull => Hoovers.PlayerSuckerLogic.IsMaxCapacity;

    /// <summary>A moment to take in what happened and decide what to do.</summary>
    public void Think() => player.Wait(0.35f + 0.3f * _dice.NextSingle());

    /// <summary>Reads what the screen says, at a child's pace of about three words a second, before answering it.</summary>
    public void Read()
    {
        var words = player.Texts.Sum(text => text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length);
        player.Wait(0.6f + words / 3f);
    }

    /// <summary>Holds the stick towards a point, by the walkable way, until it is reached or the condition holds.</summary>
    public bool DriveTo(Vector3 target, float within, Func<bool>? until = null, float seconds = 40)
    {
        var anchor = player.ScreenShare(0.5f + 0.04f * (_dice.NextSingle() - 0.5f), 0.45f);
        player.Press(anchor);
        var (stuckSince, lastPosition, detour, aimed) = (0f, Position, 0f, -1f);
        var reached = false;
        for (var waited = 0f; waited < seconds; waited += player.Host.FrameTime)
        {
            if (Vector3.Distance(Position with { Y = 0 }, target with { Y = 0 }) < within || until?.Invoke() == true)
            {
                reached = true;
                break;
            }
            if (aimed >= 0 && waited - aimed < AimEvery)
            {
                player.Step();
                continue;
            }
            aimed = waited;
            Look();
            var path = Scene.WalkableArea!.FindPath(Position, target);
            var next = path.Count > 1 ? path[1] : target;
            var way = (next - Position) with { Y = 0 };
            var direction = way.LengthSquared() > 1e-6f ? Vector2.Normalize(new Vector2(way.X, way.Z)) : Vector2.UnitY;
            // Sliding round a puddle can come to a standstill; a short sidestep frees it.
            if (detour > 0)
            {
                direction = new Vector2(-direction.Y, direction.X);
                detour -= AimEvery;
            }
            else if (Vector3.Distance(Position, lastPosition) > 0.3f)
                (stuckSince, lastPosition) = (waited, Position);
            else if (waited - stuckSince > 1.2f)
                (detour, stuckSince, lastPosition) = (0.6f, waited, Position);
            var off = (_dice.NextSingle() * 2 - 1) * AimError * Scalar.ToRadians;
            var (sin, cos) = MathF.SinCos(off);
            direction = new Vector2(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
            player.MoveTo(anchor + direction * Knob * (0.75f + 0.25f * _dice.NextSingle()));
        }
        player.Release();
        return reached;
    }

    /// <summary>
    /// Sucks up what the vacuum can take in the puddles that pass the filter, unloading whenever it is full; when none
    /// that it knows of is left, it looks round the parts of the place it has not yet seen.
    /// </summary>
    public void Clean(Func<PuddleBehaviour, bool> puddles, Func<bool>? stop = null, Action? afterUnload = null)
    {
        while (stop?.Invoke() != true)
        {
            Look();
            if (IsFull && Scene.TrashFacility == null)
                break;
            if (IsFull)
            {
                Think();
                Unload();
                afterUnload?.Invoke();
                continue;
            }
            if (NearestTrash(puddles) is { } trash)
            {
                if (
                    !DriveTo(trash.Transform.Position, 0.05f, () => Trash.IsTrashCollected(trash) || IsFull, seconds: 8)
                )
                    _outOfReach.Add(trash);
                continue;
            }
            // The progress bar tells a person that there is more; where it lies has to be found.
            if (!Trash.LyingTrash.Any(trash => IsToClean(trash, puddles, seen: false)) || !Explore(puddles))
                break;
        }
    }

    /// <summary>Empties the carts at the depot and collects the cash that it piles up.</summary>
    public void Unload()
    {
        var depot = Scene.TrashFacility!;
        var train = Hoovers.PlayerSuckerLogic.CartTrainBuilder;
        DriveTo(depot.PivotForCharacter.Position, 0.4f, () => train.IsSending);
        player.WaitUntil(() => Carried == 0 && !train.IsSending, "the carts are empty");
        // The cash is taken on the way in; the tutorial may darken the screen before the middle is reached.
        DriveTo(depot.CurrencyBlockTower.Transform.Position, 0.5f, seconds: 6);
        player.Wait(1.2f);
    }

    public bool CanSuck(PuddleBehaviour puddle) =>
        Root.Upgrades.HooverLevel
        >= player
            .Game<Games.Mireloom.Definitions.DefinitionsHolder>()
            .Trash.Groups.TrashGroups[puddle.TrashGroupId]
            .HooverLevelRequired;

    /// <summary>Buys what the upgrade dialog offers, cheapest first, as long as the cash lasts.</summary>
    public int BuyUpgrades()
    {
        var bought = 0;
        if (!player.Sees<WidgetUpgradeStream>())
        {
            Think();
            player.Click("ButtonUpgrade");
            player.WaitUntil(player.Sees<WidgetUpgradeStream>, "the upgrade dialog opens");
        }
        Read();
        while (
            Stage
                .FindAll<WidgetUpgradeStream>()
                .Where(row => row.Stream.PurchaseState == Games.Mireloom.Game.Ui.Dialogs.Upgrade.PurchaseState.Ok)
                .MinBy(row => row.Stream.Cost)
                is { } row
        )
        {
            player.Click(player.ScreenPoint(row.Object.FindAllInChildren<WidgetButton>()[0].Transform));
            bought++;
            Think();
            if (!player.Sees<WidgetUpgradeStream>())
                break;
        }
        if (player.Sees<WidgetUpgradeStream>())
            player.Click("ButtonClose");
        return bought;
    }

    /// <summary>Heads for the nearest part of the place not yet seen, until it shows or a puddle to clean turns up.</summary>
    private bool Explore(Func<PuddleBehaviour, bool> puddles)
    {
        // A spot behind a closed gate cannot be reached yet; it may be later.
        var target = _unseenSpots
            .OrderBy(spot => Vector3.Distance(spot, Position))
            .Cast<Vector3?>()
            .FirstOrDefault(spot => Scene.WalkableArea!.FindPath(Position, spot!.Value).Count > 0);
        if (target is not { } spot)
            return false;
        DriveTo(spot, 1.5f, () => !_unseenSpots.Contains(spot) || NearestTrash(puddles) != null);
        _unseenSpots.Remove(spot);
        return true;
    }

    /// <summary>Takes note of the puddles and the spots of the place that are on the screen now.</summary>
    private void Look()
    {
        if (_place != Scene)
        {
            _place = Scene;
            _seen.Clear();
            _outOfReach.Clear();
            _unseenSpots.Clear();
            _unseenSpots.AddRange(Spots(Scene.WalkableArea!));
        }
        foreach (var puddle in Scene.Puddles)
            if (IsOnScreen(puddle.Transform.Position))
                _seen.Add(puddle);
        _unseenSpots.RemoveAll(IsOnScreen);
    }

    private static bool IsOnScreen(Vector3 world)
    {
        var screen = Camera.Main!.WorldToScreenPoint(world);
        var share = screen.XY() / PlayArea.Size;
        return screen.Z > 0 && share.X is > Margin and < 1 - Margin && share.Y is > Margin and < 1 - Margin;
    }

    /// <summary>Points on a grid over the walkable ground, which the places keep within 30 of their middle.</summary>
    private static IEnumerable<Vector3> Spots(WalkableArea area)
    {
        for (var x = -30 + SpotSpacing / 2; x < 30; x += SpotSpacing)
        for (var z = -30 + SpotSpacing / 2; z < 30; z += SpotSpacing)
            if (area.Contains(new Vector3(x, 0, z)))
                yield return new Vector3(x, 0, z);
    }

    private TrashBehaviour? NearestTrash(Func<PuddleBehaviour, bool> puddles) =>
        Trash
            .LyingTrash.Where(trash => IsToClean(trash, puddles, seen: true))
            .MinBy(trash => Vector3.Distance(trash.Transform.Position, Position));

    private bool IsToClean(TrashBehaviour trash, Func<PuddleBehaviour, bool> puddles, bool seen) =>
        !_outOfReach.Contains(trash)
        && !trash.IsDestroyed
        && Trash.GetTrashInfo(trash).Puddle is var puddle
        && _seen.Contains(puddle) == seen
        && puddles(puddle)
        && CanSuck(puddle);
}
