namespace Engine.Canvases;

/// <summary>Cuts what lies below its object to the object's upright rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component;
