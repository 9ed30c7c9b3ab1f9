namespace Harness;

/// <summary>A haptic device that keeps the pulses it is given.</summary>
public sealed class RecordingHaptics : IHapticDevice
{
    public bool IsPresent { get; set; }

    public List<(float Strength, TimeSpan Length)> Pulses { get; } = [];

    public void Pulse(float strength, TimeSpan length) => Pulses.Add((strength, length));
}
