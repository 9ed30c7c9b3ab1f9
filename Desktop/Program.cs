/*
 * Asks for the look and the sprites kept for this build, and starts the readers' warm-up on a
 * background thread. The arguments are parsed on another, and OpenWhile takes that parse as a
 * task. Its result becomes the exit code: a failure that shows the first error alone, or whatever
 * the command's action returns from DesktopApp.Run.
 */
using System.CommandLine;
using App.Runtime;
using Desktop;
using Desktop.Graphics;

// Before anything else, so that they are at hand by the time the window is open.
var keptLook = KeptLoadingLook.ForThisBuild();
var keptSprites = KeptSprites.ForThisBuild();
OwnThread.Start(AppStartup.WarmUpReaders);

return DesktopApp.OpenWhile(
    OwnThread.Run(() => CommandLine(keptLook, keptSprites).Parse(args)),
    parsed => parsed.Errors.Count > 0 ? DesktopApp.Fail($"{parsed.Errors[0].Message} Try --help.") : parsed.Invoke()
);

static RootCommand CommandLine(KeptLoadingLook keptLook, KeptSprites keptSprites)
{
    var game = new Option<string>("--game") { Description = "Start this game instead of the picker.", HelpName = "Id" };
    var dataFolder = new Option<string>("--data-dir")
    {
        Description = "Keep saves, preferences and logs here instead of in the user's data folder.",
        HelpName = "folder",
    };
    var reportStart = new Option<bool>("--report-start")
    {
        Description = "Print a line when the first picture is shown and one when the picker or the game takes input.",
    };
    var command = new RootCommand("Dervana: twenty-one small games.") { game, dataFolder, reportStart };
    // RootCommand brings a version option of its own; Single throws unless there is exactly one to
    // take out.
    command.Options.Remove(command.Options.OfType<VersionOption>().Single());
    command.SetAction(given =>
        DesktopApp.Run(
            given.GetValue(dataFolder),
            () => AppStartup.Start(given.GetValue(game)),
            new StartScreen(
                AppStartup.ShowLoadingView,
                () => given.GetValue(game) == null ? AppStartup.IsPickerOpen : AppStartup.IsGamePlayable,
                keptLook,
                keptSprites,
                () =>
                    OwnThread.Start(() =>
                    {
                        // One thread does both in turn, so the textures wait until the first
                        // warm-up has returned.
                        AppStartup.WarmUp();
                        TextureCache.WarmUp();
                    })
            ),
            given.GetValue(reportStart)
        )
    );
    return command;
}
