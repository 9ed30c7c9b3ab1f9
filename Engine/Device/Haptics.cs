namespace Engine.Device;

/// <summary>The pulses a device can give.</summary>
public enum HapticPreset
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>Vibration. A desktop has no motor, so a pulse is only announced.</summary>
public static class Haptics
{
    /// <summary>Raised for every pulse that the switch lets through.</summary>
    public static event Action<HapticPreset>? Played;

    /// <summary>The one switch for all pulses.</summary>
    public static bool IsEnabled { get; set; } = true;

    public static bool DeviceMeetsMinimumRequirements => false;

    public static void Play(HapticPreset preset)
    {
        if (IsEnabled)
            Played?.Invoke(preset);
    }

    internal static void Reset() => (Played, IsEnabled) = (null, true);
}
