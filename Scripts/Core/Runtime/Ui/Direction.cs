namespace Core.Runtime.Ui;

/// <summary>The end of a layer's stack from which a walk starts.</summary>
public enum Direction
{
    FromTop,
    FromBottom,
}
