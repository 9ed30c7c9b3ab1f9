namespace Engine.Audio;

/// <summary>Sources that are turned up and down together, by the exposed parameter of that name.</summary>
public sealed class MixerGroup(string name, string volumeParameter)
{
    private const float Silence = -80;

    public string Name { get; } = name;
    public string VolumeParameter { get; } = volumeParameter;
    public float Decibels { get; internal set; }

    internal float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20);
}

/// <summary>The groups that sources play into.</summary>
public sealed class AudioMixer(params MixerGroup[] groups) : Asset
{
    public MixerGroup Group(string name) => groups.First(group => group.Name == name);

    public void SetDecibels(string parameter, float decibels) =>
        groups.First(group => group.VolumeParameter == parameter).Decibels = decibels;
}
