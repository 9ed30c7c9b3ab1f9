namespace Engine.Canvases;

/// <summary>Fades, deafens or unblocks everything on and below its object together.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer is still caught but no handler hears of it.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>When false, the pointer passes through to what lies below.</summary>
    public bool CatchesPointer { get; set; } = true;
}
