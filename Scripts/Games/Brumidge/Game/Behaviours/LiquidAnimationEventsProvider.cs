namespace Games.Brumidge.Game.Behaviours;

/// <summary>Hears from the bottle's animation how hard it is pouring.</summary>
public sealed class LiquidAnimationEventsProvider : Component
{
    /// <summary>How much is coming out of the bottle.</summary>
    public enum BottlePourState
    {
        No,
        PourLight,
        PourHeavy,
    }

    public BottlePourState PourState { get; private set; }

    public void AnimationEvent_PourStopped() => PourState = BottlePourState.No;

    public void AnimationEvent_PourLightStarted() => PourState = BottlePourState.PourLight;

    public void AnimationEvent_PourHeavyStarted() => PourState = BottlePourState.PourHeavy;
}
