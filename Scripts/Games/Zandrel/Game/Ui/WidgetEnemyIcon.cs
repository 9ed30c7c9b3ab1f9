namespace Games.Zandrel.Game.Ui;

/// <summary>An enemy's mark on the radar: open corners while searching, a red reticle once locked.</summary>
public sealed class WidgetEnemyIcon(SceneObject imageTargetSearch, SceneObject imageTargetLock) : WidgetGameBase
{
    // Room left between a mark and the window's edge, for the locked mark's pulse.
    private const float EdgeMargin = 10;

    public bool IsAimLocked => imageTargetLock.IsActiveSelf;

    public void BuildView() => SetAimLocked(false);

    public void SetAimLocked(bool aimLocked)
    {
        imageTargetSearch.SetActive(!aimLocked);
        imageTargetLock.SetActive(aimLocked);
    }

    /// <summary>
    /// Draws the marks inward by as much as the icon would stand past the given room (in its parent's coordinates),
    /// so that an enemy near the window's edge keeps whole corners. The icon itself stays where its enemy is.
    /// </summary>
    public void KeepMarksWithin(Vector2 roomMin, Vector2 roomMax)
    {
        var at = UiRect.AnchoredPosition;
        var half = UiRect.Size / 2 + new Vector2(EdgeMargin);
        var inside = Vector2.Clamp(at, roomMin + half, Vector2.Max(roomMin + half, roomMax - half));
        foreach (var mark in (SceneObject[])[imageTargetSearch, imageTargetLock])
            ((UiRect)mark.Transform).AnchoredPosition = inside - at;
    }
}
