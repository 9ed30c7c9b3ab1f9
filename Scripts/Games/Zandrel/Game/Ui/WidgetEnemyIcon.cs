namespace Games.Zandrel.Game.Ui;

/// <summary>
/// An enemy's mark on the radar: open corners while searching, a red reticle once locked, and an arrow pointing out
/// while it sits on the frame's edge because the enemy is outside it.
/// </summary>
public sealed class WidgetEnemyIcon(SceneObject imageTargetSearch, SceneObject imageTargetLock, SceneObject imageAway)
    : WidgetGameBase
{
    private bool _isAway;

    public bool IsAimLocked => imageTargetLock.IsActiveSelf;

    public void BuildView() => SetAimLocked(false);

    public void SetAimLocked(bool aimLocked)
    {
        imageTargetSearch.SetActive(!aimLocked && !_isAway);
        imageTargetLock.SetActive(aimLocked);
        imageAway.SetActive(!aimLocked && _isAway);
    }

    /// <summary>Turns the mark into an arrow along a direction on the radar, or back into a mark when there is none.</summary>
    public void PointAway(Vector2? direction)
    {
        _isAway = direction != null;
        if (direction is { } way)
            imageAway.Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(way.Y, way.X) * Scalar.ToDegrees);
        SetAimLocked(IsAimLocked);
    }
}
