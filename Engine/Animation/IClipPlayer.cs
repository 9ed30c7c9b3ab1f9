namespace Engine.Animation;

/// <summary>A component that plays animation clips on its object.</summary>
public interface IClipPlayer
{
    /// <summary>The length in seconds of the clip that is playing.</summary>
    float CurrentClipLength { get; }
}
