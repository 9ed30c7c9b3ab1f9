namespace Engine.Animation;

public sealed partial class Animator
{
    /// <summary>An animator that only ever plays one clip.</summary>
    public static Animator Of(Clip clip) => new Animator().State("Default", clip);

    /// <summary>Adds a state. The first is where the animator starts; one without a clip shows the rest pose.</summary>
    public Animator State(string name, Clip? clip = null)
    {
        _states.Add(name, clip ?? new Clip());
        if (_states.Count == 1)
            Play(name);
        return this;
    }

    /// <summary>Adds a transition. Of those that could be taken, the one added first is.</summary>
    public Animator Add(Transition transition)
    {
        _transitions.Add(transition);
        return this;
    }

    /// <summary>Adds a state that the trigger of the same name starts from anywhere, and says where it leads.</summary>
    public Animator Triggered(string name, Clip clip, string? then = null, float fade = Transition.UsualFade)
    {
        State(name, clip).OnTrigger(name, name, fade: fade);
        return then == null ? this : After(name, then, fade);
    }

    public Animator OnTrigger(string trigger, string to, string? from = null, float fade = Transition.UsualFade) =>
        Add(new Transition(to, from, fade) { Trigger = trigger });

    /// <summary>Goes from one state to another while a flag is set, and back when it is cleared.</summary>
    public Animator While(string flag, string to, string from, float fade = Transition.UsualFade) =>
        Add(new Transition(to, from, fade) { Condition = animator => animator.GetBool(flag) })
            .Add(new Transition(from, to, fade) { Condition = animator => !animator.GetBool(flag) });

    /// <summary>Goes on to another state when one has played through.</summary>
    public Animator After(string from, string to, float fade = Transition.UsualFade) =>
        Add(new Transition(to, from, fade) { ExitTime = 1 });
}
