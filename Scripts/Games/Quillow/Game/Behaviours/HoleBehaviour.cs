namespace Games.Quillow.Game.Behaviours;

/// <summary>A hole in the ground with its name and fill over it, and two triggers: one that scares, one that swallows.</summary>
public sealed class HoleBehaviour(
    Transform holeMesh,
    float rotationSpeed,
    Label labelName,
    Image imageProgressbarFill,
    TriggerBypasser triggerNotifySuckBypasser,
    TriggerBypasser triggerSuckBypasser
) : Component
{
    /// <summary>Chickens that enter it flee.</summary>
    public TriggerBypasser TriggerNotifySuckBypasser => triggerNotifySuckBypasser;

    /// <summary>Chickens that enter it are swallowed.</summary>
    public TriggerBypasser TriggerSuckBypasser => triggerSuckBypasser;

    public void SetName(string text) => labelName.Text = text;

    public void SetProgress(float share) => imageProgressbarFill.FillAmount = share;

    protected override void OnFrame() => holeMesh.LocalRotation *= Quaternion.Euler(0, rotationSpeed * Clock.Delta, 0);
}
