global using Games.Mireloom.Game.Ui.Dialogs;
global using Games.Mireloom.Game.Ui.Dialogs.Settings;
global using Games.Mireloom.Game.Ui.Dialogs.Speech;
global using Games.Mireloom.Game.Ui.Dialogs.Upgrade;
global using Games.Mireloom.Game.Ui.Screen;
global using Games.Mireloom.Game.Ui.Widgets;
global using Games.Mireloom.Game.Ui.Widgets.Upgrade;
