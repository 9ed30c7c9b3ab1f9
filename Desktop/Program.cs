using System.CommandLine;
using App.Runtime;
using Desktop;

var game = new Option<string>("--game") { Description = "Start this game instead of the picker.", HelpName = "Id" };
var dataFolder = new Option<string>("--data-dir")
{
    Description = "Keep saves, preferences and logs here instead of in the user's data folder.",
    HelpName = "folder",
};
var command = new RootCommand("Dervana: twenty-one small games.") { game, dataFolder };
command.Options.Remove(command.Options.OfType<VersionOption>().Single());
command.SetAction(given => DesktopApp.Run(given.GetValue(dataFolder), () => AppStartup.Start(given.GetValue(game))));

var parsed = command.Parse(args);
return parsed.Errors.Count > 0 ? DesktopApp.Fail($"{parsed.Errors[0].Message} Try --help.") : parsed.Invoke();
