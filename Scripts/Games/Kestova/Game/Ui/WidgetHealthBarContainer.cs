/*
 * Turns events of the enemy and launcher logic into health bars and moves those bars every frame.
 * BuildView creates the launcher's bar before it subscribes, because the health handler and
 * UpdateUi both use it. An enemy's bar lives from its added event to its removed event, with the
 * dictionary linking the two. Health changes only through events, position only through UpdateUi.
 */
namespace Games.Kestova.Game.Ui;

/// <summary>Keeps a health bar over the launcher and one over each enemy, where they are seen.</summary>
public sealed class WidgetHealthBarContainer : WidgetGameBase
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly SwarmEnemiesLogic _swarmEnemiesLogic = null!;

    [Inject]
    private readonly RocketLauncherLogic _rocketLauncherLogic = null!;

    [Inject]
    private readonly KestovaSceneProvider _sceneProvider = null!;

    /// <summary>
    /// Keyed by the enemy's behaviour, which also supplies the pivot that its bar follows.
    /// </summary>
    private readonly Dictionary<EnemyBehaviour, WidgetHealthBar> _enemyHealthBars = [];
    private WidgetHealthBar _widgetHealthBarRocketLauncher = null!;

    public WidgetHealthBar LauncherBar => _widgetHealthBarRocketLauncher;
    public IReadOnlyDictionary<EnemyBehaviour, WidgetHealthBar> EnemyBars => _enemyHealthBars;

    public void BuildView()
    {
        _widgetHealthBarRocketLauncher = UiManager.CreateWidgetHealthBar(
            this,
            Transform,
            _defs.RocketLauncher.Health,
            hideIfFull: false
        );
        SubscribeAggregator.ListenGameEvent(_swarmEnemiesLogic.OnEnemyAdded, HandleEnemyAdded);
        SubscribeAggregator.ListenGameEvent(_swarmEnemiesLogic.OnEnemyInjured, HandleEnemyInjured);
        SubscribeAggregator.ListenGameEvent(_swarmEnemiesLogic.OnEnemyRemoved, HandleEnemyRemoved);
        SubscribeAggregator.ListenGameEvent(_rocketLauncherLogic.OnHealthChanged, HandleRocketLauncherHealthChanged);
        // Runs at the end of the late phase, so movement made earlier in the frame is already in
        // the pivots.
        TaskAggregator.LaunchEachFrame(UpdateUi, fireOnStart: false, timing: FrameTiming.LatePhaseEnd);
    }

    public void HandleEnemyAdded(EnemyBehaviour enemy, EnemyDef def) =>
        _enemyHealthBars[enemy] = UiManager.CreateWidgetHealthBar(this, Transform, def.Health, hideIfFull: true);

    /// <summary>
    /// The enemy must have been added and not yet removed, since the indexer throws for a missing
    /// key.
    /// </summary>
    public void HandleEnemyInjured(EnemyBehaviour enemy, int health) => _enemyHealthBars[enemy].UpdateHealth(health);

    public void HandleEnemyRemoved(EnemyBehaviour enemy)
    {
        // The view goes first, because finding it needs the entry that the next line drops.
        RemoveInnerView(_enemyHealthBars[enemy]);
        _enemyHealthBars.Remove(enemy);
    }

    public void HandleRocketLauncherHealthChanged(int health) => _widgetHealthBarRocketLauncher.UpdateHealth(health);

    public void UpdateUi()
    {
        UpdatePositionUi(_widgetHealthBarRocketLauncher, _sceneProvider.RocketLauncher.PivotHealthBar.Position);
        foreach (var (enemy, bar) in _enemyHealthBars)
            UpdatePositionUi(bar, enemy.PivotHealthBar.Position);
    }

    public void UpdatePositionUi(WidgetHealthBar bar, Vector3 worldPosition)
    {
        // World position becomes a screen point, loses its depth, and then becomes local to this
        // container, which is the parent the bars were created under.
        var screenPoint = _sceneProvider.Camera.WorldToScreenPoint(worldPosition);
        bar.UiRect.AnchoredPosition = UiRect.ScreenToLocal(screenPoint.XY());
    }
}
