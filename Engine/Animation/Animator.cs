namespace Engine.Animation;

/// <summary>
/// Plays clips as a machine of named states, steered by parameters and triggers. Disabling it holds the pose;
/// switching its object off sends it back to its first state.
/// </summary>
public sealed partial class Animator : Component
{
    private const float BeforeTheStart = -1;

    private readonly OrderedDictionary<string, Clip> _states = [];
    private readonly List<Transition> _transitions = [];
    private readonly Dictionary<string, float> _parameters = [];
    private readonly HashSet<string> _triggers = [];
    private readonly Pose _pose = new();
    private Clip _clip = new();
    private bool _clipIsNew;
    private float _fade;
    private float _fadeLeft;
    private Vector3 _velocity;
    private Vector3 _fadingVelocity;

    public float Speed { get; set; } = 1;
    public string StateName { get; private set; } = "";

    /// <summary>The seconds that the current state's clip takes.</summary>
    public float StateLength => _clip.Length;

    /// <summary>How many times over the current state has played. It grows past 1 whether the clip loops or not.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>A trigger stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public void SetBool(string name, bool value) => SetNumber(name, value ? 1 : 0);

    public bool GetBool(string name) => GetNumber(name) != 0;

    public void SetNumber(string name, float value) => _parameters[name] = value;

    public float GetNumber(string name) => _parameters.GetValueOrDefault(name);

    /// <summary>Starts a state from its beginning, fading into it over so many seconds.</summary>
    public void Play(string state, float fade = 0)
    {
        (_clip, StateName, NormalizedTime, _clipIsNew) = (_states[state], state, 0, true);
        (_fade, _fadeLeft, _fadingVelocity) = (fade, fade, _velocity);
    }

    /// <summary>Forgets every parameter and shows the first pose of the first state, even while disabled.</summary>
    public void Rebind()
    {
        _parameters.Clear();
        Rewind();
        Advance(0);
    }

    /// <summary>Plays so many seconds at once, even while disabled.</summary>
    public void Advance(float seconds)
    {
        TakeTransition();
        var (clip, before) = (_clip, _clipIsNew ? BeforeTheStart : NormalizedTime);
        if (_clipIsNew)
            _pose.ChangeTo(clip);
        _clipIsNew = false;
        NormalizedTime += seconds / clip.Length;
        _fadeLeft -= seconds;

        var share = clip.ShareAt(NormalizedTime);
        var fadedIn = _fadeLeft > 0 ? Scalar.Smooth(1 - _fadeLeft / _fade) : 1;
        _pose.Show(share, fadedIn);
        _velocity = Vector3.Lerp(_fadingVelocity, clip.RootVelocity?.Invoke(share) ?? Vector3.Zero, fadedIn);
        if (_velocity != Vector3.Zero)
            Transform.LocalPosition += Transform.LocalRotation * (_velocity * Transform.LocalScale * seconds);
        clip.RaiseEvents(before, NormalizedTime);
    }

    protected internal override void OnStart() => Advance(0);

    // A trigger set after the last frame's animation must show by the time this frame's waits resume.
    protected internal override void OnFrame()
    {
        if (_triggers.Count > 0)
            TakeTransition();
    }

    protected internal override void OnAnimate() => Advance(Clock.Delta * Speed);

    protected override void OnDisable()
    {
        if (!Object.IsActive)
            Rewind();
    }

    private void Rewind()
    {
        _triggers.Clear();
        if (_states.Count > 0)
            Play(_states.GetAt(0).Key);
    }

    private void TakeTransition()
    {
        foreach (var transition in _transitions)
        {
            var leadsOn = transition.From is { } from
                ? from == StateName
                : transition.To != StateName || transition.Trigger != null;
            if (!leadsOn || NormalizedTime < transition.ExitTime || transition.Condition?.Invoke(this) == false)
                continue;
            if (transition.Trigger != null && !_triggers.Remove(transition.Trigger))
                continue;
            Play(transition.To, transition.Fade);
            return;
        }
    }
}
