namespace Games.Zandrel.Game.Ui;

/// <summary>
/// The radar: a frame about the middle of the view with a mark on each living enemy. While the scope is up it locks on
/// the enemy nearest its middle; an enemy outside the frame, or behind the player, sits on the frame's edge instead,
/// and cannot be locked.
/// </summary>
public sealed class WidgetEnemyMap : WidgetGameBase
{
    [Inject]
    private readonly ZandrelSceneProvider _sceneProvider = null!;

    [Inject]
    private readonly EnemiesCenterLogic _enemiesCenterLogic = null!;

    // Locking has its own routine, so that lowering the scope in the first frame stops it and not the making of the
    // marks, which would leave the radar without any for good.
    [Inject]
    private readonly TaskAggregator _aimLocking = null!;

    private readonly Dictionary<EnemyLogic, WidgetEnemyIcon> _enemyToWidget = [];

    public void BuildView()
    {
        TaskAggregator.LaunchOnNextFrame(() =>
        {
            foreach (var enemy in _enemiesCenterLogic.EnemyLogics)
                _enemyToWidget[enemy] = UiManager.CreateWidgetEnemyIcon(this, UiRect);
        });
        SubscribeAggregator.ListenGameEvent(_enemiesCenterLogic.OnEnemyDied, HandleEnemyDied);
    }

    public void ActivateScope(bool active)
    {
        if (active)
            _aimLocking.LaunchEachFrame(StartAimLocking, fireOnStart: false);
        else
            _aimLocking.Cancel();
    }

    public void StartAimLocking()
    {
        var half = UiRect.Rect.Size / 2;
        var (roomMin, roomMax) = (UiRect.ScreenToLocal(Vector2.Zero), UiRect.ScreenToLocal(PlayArea.Size));
        (EnemyLogic Enemy, float Distance)? best = null;
        foreach (var (enemy, icon) in _enemyToWidget)
        {
            var screen = _sceneProvider.MainCamera.WorldToScreenPoint(enemy.Behaviour.PivotForUi.Position);
            var local = UiRect.ScreenToLocal(screen.XY());
            // Behind the eye the projection is mirrored, and could fall inside: turn it round and push it out to the edge.
            if (screen.Z <= 0)
                local = -(local == Vector2.Zero ? Vector2.UnitY : local).Normalized() * (half.X + half.Y);
            var (clampedX, x) = TryClamp(local.X, -half.X, half.X);
            var (clampedY, y) = TryClamp(local.Y, -half.Y, half.Y);
            icon.UiRect.AnchoredPosition = new Vector2(x, y);
            icon.KeepMarksWithin(roomMin, roomMax);
            if (clampedX || clampedY)
                continue;
            var distance = MathF.Sqrt(x * x + y * y);
            if (best == null || distance < best.Value.Distance)
                best = (enemy, distance);
        }
        _enemiesCenterLogic.SetAimlock(best?.Enemy.Behaviour);
        foreach (var (enemy, icon) in _enemyToWidget)
            icon.SetAimLocked(enemy == best?.Enemy);
    }

    public static (bool Clamped, float Value) TryClamp(float value, float minValue, float maxValue) =>
        value < minValue ? (true, minValue)
        : value > maxValue ? (true, maxValue)
        : (false, value);

    protected override void CustomTerminate()
    {
        _aimLocking.Terminate();
        base.CustomTerminate();
    }

    private void HandleEnemyDied(EnemyLogic enemy)
    {
        _enemyToWidget.Remove(enemy, out var icon);
        RemoveInnerView(icon!);
    }
}
