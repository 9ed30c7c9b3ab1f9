namespace Games.Zandrel.Game.Ui;

/// <summary>An enemy's mark on the radar: open corners while searching, a red reticle once locked.</summary>
public sealed class WidgetEnemyIcon(SceneObject imageTargetSearch, SceneObject imageTargetLock) : WidgetGameBase
{
    public bool IsAimLocked => imageTargetLock.IsActiveSelf;

    public void BuildView() => SetAimLocked(false);

    public void SetAimLocked(bool aimLocked)
    {
        imageTargetSearch.SetActive(!aimLocked);
        imageTargetLock.SetActive(aimLocked);
    }
}
