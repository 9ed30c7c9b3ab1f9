namespace Games.Mireloom.Game.Behaviours.Tutorial;

/// <summary>A volume that starts a tutorial line when the hoover drives in.</summary>
public sealed class TutorialTriggerBehaviour(TriggerBypasser trigger, string tutorialLineId) : Component
{
    public TriggerBypasser Trigger => trigger;
    public string TutorialLineId => tutorialLineId;
}

/// <summary>Marks the object of a tutorial arrow.</summary>
public sealed class TutorialArrowBehaviour : Component;
