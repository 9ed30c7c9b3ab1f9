namespace Engine.Animation;

/// <summary>
/// The properties that an animator's clips have driven. It fades from what was last shown to the clip now playing;
/// whatever that clip leaves out goes back to rest and is then left alone.
/// </summary>
internal sealed class Pose
{
    private readonly Dictionary<object, Slot> _slots = [];

    public void ChangeTo(Clip clip)
    {
        foreach (var slot in _slots.Values)
            (slot.From, slot.ValueAt) = (slot.Shown, null);
        foreach (var (channel, valueAt) in clip.Tracks)
        {
            if (!_slots.TryGetValue(channel.Key, out var slot))
                _slots[channel.Key] = slot = new Slot(channel, channel.Read());
            (slot.ValueAt, slot.IsResting) = (valueAt, false);
        }
    }

    public void Show(float share, float fadedIn)
    {
        foreach (var slot in _slots.Values)
        {
            if (slot.IsResting)
                continue;
            var value = slot.ValueAt?.Invoke(share) ?? slot.Rest;
            slot.Shown = fadedIn < 1 ? slot.Channel.Blend(slot.From, value, fadedIn) : value;
            slot.Channel.Write(slot.Shown);
            slot.IsResting = slot.ValueAt == null && fadedIn >= 1;
        }
    }

    private sealed class Slot(Channel channel, Vector4 rest)
    {
        public Channel Channel { get; } = channel;
        public Vector4 Rest { get; } = rest;
        public Vector4 From { get; set; } = rest;
        public Vector4 Shown { get; set; } = rest;
        public Func<float, Vector4>? ValueAt { get; set; }
        public bool IsResting { get; set; }
    }
}
