/*
 * Checks the key once a frame and, when it goes down, pushes both the copies and the odd item of
 * the current level. The items come from SceneBuildLogic, whose levels LevelChangingLogic fills
 * when it is initialised.
 */
namespace Games.Selvane.Game.Logic;

/// <summary>The debug key Q blows the current level's items off their shelves.</summary>
public sealed class HotkeyExplosionLogic : BaseLogic
{
    private const float LooseItemMass = 0.5f;

    [Inject]
    private readonly LevelChangingLogic _levelChangingLogic = null!;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    [Inject]
    private readonly SelvaneSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    public override void Initialize() => TaskAggregator.LaunchEachFrame(CheckInput, fireOnStart: false);

    private void CheckInput()
    {
        if (!Keyboard.WentDown(Key.Q))
            return;
        var level = _levelChangingLogic.CurrentLevel;
        var items = _sceneBuildLogic.LevelItems[level];
        foreach (var item in items.Items)
            Explode(item, level);
        Explode(items.WrongItem, level);
    }

    private void Explode(SceneObject item, int level)
    {
        // A body from an earlier press is used again, so pressing twice pushes the same body twice
        // instead of adding another.
        var body = item.Find<RigidBody>() ?? item.Add(new RigidBody { Mass = LooseItemMass });
        // The blast starts at the level's origin, on the floor below the wall shelves.
        body.AddExplosionForce(
            _defs.Game.ExplosionForce,
            _sceneProvider.LevelBehaviours[level].Transform.Position,
            _defs.Game.ExplosionRadius
        );
    }
}
