/*
 * Plays one named sound per Notify method; the names are also handed to the base, together with
 * the button click.
 */
namespace Games.Tavelind.Game.Logic;

/// <summary>The game's short sounds.</summary>
public sealed class FeedbackLogic()
    : BaseFeedbackLogic(ResourceMap.ButtonClick, ResourceMap.WinShow, ResourceMap.JarOpen, ResourceMap.JarClose)
{
    public void NotifyWinShown() => Play(ResourceMap.WinShow);

    public void NotifyJarOpen() => Play(ResourceMap.JarOpen);

    public void NotifyJarClose() => Play(ResourceMap.JarClose);
}
