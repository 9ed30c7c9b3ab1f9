global using Games.Mireloom.Game.Ui.Dialogs;
global using Games.Mireloom.Game.Ui.Screen;
global using Games.Mireloom.Game.Ui.Widgets;
