using Games.Mireloom.Game.Behaviours;
using Games.Mireloom.Game.LogicScene;
using Games.Mireloom.Game.LogicScene.Hoovers;
using Games.Mireloom.Game.LogicScene.Trash;
using Games.Mireloom.Game.SceneProvider;
using Games.Mireloom.Game.Ui.Widgets;
using Games.Mireloom.UserState.Controller;

namespace Playthroughs.Mireloom;

/// <summary>Steers the vacuum with the joystick, as a player would: towards trash, to the depot and back.</summary>
public sealed class Driver(Player player)
{
    private const float Knob = 110;

    private readonly HashSet<TrashBehaviour> _outOfReach = [];

    private MireloomSceneProvider Scene => player.Game<MireloomSceneProvider>();
    private TrashLogic Trash => player.Game<TrashLogic>();
    private HooversLogic Hoovers => player.Game<HooversLogic>();
    private RootStateController Root => player.Game<RootStateController>();
    public Vector3 Position => Scene.TransformCharacterRoot.Position;
    public int Carried => Hoovers.PlayerSuckerLogic.CartTrainBuilder.Count;
    public bool IsFull => Hoovers.PlayerSuckerLogic.IsMaxCapacity;

    /// <summary>Holds the stick towards a point, by the walkable way, until it is reached or the condition holds.</summary>
    public bool DriveTo(Vector3 target, float within, Func<bool>? until = null, float seconds = 40)
    {
        var anchor = player.ScreenShare(0.5f, 0.45f);
        player.Press(anchor);
        var (stuckSince, lastPosition, detour) = (0f, Position, 0f);
        var reached = false;
        for (var waited = 0f; waited < seconds; waited += player.Host.FrameTime)
        {
            if (Vector3.Distance(Position with { Y = 0 }, target with { Y = 0 }) < within || until?.Invoke() == true)
            {
                reached = true;
                break;
            }
            var path = Scene.WalkableArea!.FindPath(Position, target);
            var next = path.Count > 1 ? path[1] : target;
            var way = (next - Position) with { Y = 0 };
            var direction = way.LengthSquared() > 1e-6f ? Vector2.Normalize(new Vector2(way.X, way.Z)) : Vector2.UnitY;
            // Sliding round a puddle can come to a standstill; a short sidestep frees it.
            if (detour > 0)
            {
                direction = new Vector2(-direction.Y, direction.X);
                detour -= player.Host.FrameTime;
            }
            else if (Vector3.Distance(Position, lastPosition) > 0.3f)
                (stuckSince, lastPosition) = (waited, Position);
            else if (waited - stuckSince > 1.2f)
                (detour, stuckSince, lastPosition) = (0.6f, waited, Position);
            player.MoveTo(anchor + direction * Knob);
        }
        player.Release();
        return reached;
    }

    /// <summary>Sucks up what the vacuum can take in the puddles that pass the filter, unloading whenever it is full.</summary>
    public void Clean(Func<PuddleBehaviour, bool> puddles, Func<bool>? stop = null, Action? afterUnload = null)
    {
        while (stop?.Invoke() != true && NearestTrash(puddles) is { } trash)
        {
            if (IsFull && Scene.TrashFacility == null)
                break;
            if (IsFull)
            {
                Unload();
                afterUnload?.Invoke();
                continue;
            }
            if (!DriveTo(trash.Transform.Position, 0.05f, () => Trash.IsTrashCollected(trash) || IsFull, seconds: 8))
                _outOfReach.Add(trash);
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

    private TrashBehaviour? NearestTrash(Func<PuddleBehaviour, bool> puddles) =>
        Trash
            .LyingTrash.Where(trash => !_outOfReach.Contains(trash) && !trash.IsDestroyed)
            .Where(trash => Trash.GetTrashInfo(trash).Puddle is var puddle && puddles(puddle) && CanSuck(puddle))
            .MinBy(trash => Vector3.Distance(trash.Transform.Position, Position));

    /// <summary>Buys what the upgrade dialog offers, cheapest first, as long as the cash lasts.</summary>
    public int BuyUpgrades()
    {
        var bought = 0;
        if (!player.Sees<WidgetUpgradeStream>())
        {
            player.Click("ButtonUpgrade");
            player.WaitUntil(player.Sees<WidgetUpgradeStream>, "the upgrade dialog opens");
        }
        while (
            Stage
                .FindAll<WidgetUpgradeStream>()
                .Where(row => row.Stream.PurchaseState == Games.Mireloom.Game.Ui.Dialogs.PurchaseState.Ok)
                .MinBy(row => row.Stream.Cost)
                is { } row
        )
        {
            player.Click(player.ScreenPoint(row.Object.FindAllInChildren<WidgetButton>()[0].Transform));
            bought++;
            player.Wait(0.3f);
            if (!player.Sees<WidgetUpgradeStream>())
                break;
        }
        if (player.Sees<WidgetUpgradeStream>())
            player.Click("ButtonClose");
        return bought;
    }
}
