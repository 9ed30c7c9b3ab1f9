namespace Engine.Device;

/// <summary>A motor that the host can run for a pulse, such as a gamepad's rumble.</summary>
public interface IHapticDevice
{
    /// <summary>Whether a device that can pulse is connected now.</summary>
    bool IsPresent { get; }

    /// <summary>Runs the motor at a strength from 0 to 1 for a while. Without a device it does nothing.</summary>
    void Pulse(float strength, TimeSpan length);
}
