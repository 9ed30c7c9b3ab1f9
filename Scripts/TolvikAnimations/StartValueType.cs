namespace TolvikAnimations;

/// <summary>How a step uses its start value.</summary>
public enum StartValueType
{
    /// <summary>Not at all: the step goes on from whatever the property holds when its time comes.</summary>
    DontChange,

    /// <summary>It is written when the sequence is built, so the target waits out the delay in that state.</summary>
    ApplyOnSequenceStart,

    /// <summary>The target jumps to it when the step's time comes.</summary>
    ApplyOnTweenStart,
}
