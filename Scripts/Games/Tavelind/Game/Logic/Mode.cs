namespace Games.Tavelind.Game.Logic;

/// <summary>Where the step machine is. Only while spilling may the pack be dragged, tilted and poured.</summary>
public enum Mode
{
    Shelf = 0,
    TransitionToSpilling = 1,
    Spilling = 2,
    TransitionToShelf = 3,
}
