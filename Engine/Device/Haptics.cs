namespace Engine.Device;

/// <summary>The pulses a device can give.</summary>
public enum HapticPreset
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>How strong a pulse is, from 0 to 1, and how long it lasts.</summary>
public readonly record struct HapticPulse(float Strength, TimeSpan Length);

/// <summary>Vibration, given by the host's haptic device.</summary>
public static class Haptics
{
    // A gamepad's motors need a few tens of milliseconds to be felt at all.
    private static readonly HapticPulse[] Pulses =
    [
        new(0.35f, TimeSpan.FromMilliseconds(40)),
        new(0.65f, TimeSpan.FromMilliseconds(50)),
        new(1f, TimeSpan.FromMilliseconds(60)),
    ];

    /// <summary>Raised for every pulse that the switch lets through.</summary>
    public static event Action<HapticPreset, HapticPulse>? Played;

    /// <summary>The one switch for all pulses.</summary>
    public static bool IsEnabled { get; set; } = true;

    public static bool DeviceMeetsMinimumRequirements => Platform.Host.HapticDevice.IsPresent;

    public static void Play(HapticPreset preset)
    {
        if (!IsEnabled)
            return;
        var pulse = Pulses[(int)preset];
        Platform.Host.HapticDevice.Pulse(pulse.Strength, pulse.Length);
        Played?.Invoke(preset, pulse);
    }

    internal static void Reset() => (Played, IsEnabled) = (null, true);
}
