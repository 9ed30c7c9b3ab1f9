namespace Engine.Canvases;

/// <summary>Something drawn on a canvas.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether its rectangle stops the pointer. An object with a pointer handler always does.</summary>
    public bool CatchesPointer { get; set; }

    protected internal abstract void Draw(CanvasMesh mesh);
}
