global using Games.Mireloom.Definitions.Tutorial;
global using Games.Mireloom.UserState.Controller;
global using Games.Mireloom.UserState.State;
global using ProgressController = Games.Mireloom.UserState.Controller.ProgressController;
global using ProgressState = Games.Mireloom.UserState.State.ProgressState;
global using TutorialState = Games.Mireloom.UserState.State.TutorialState;
