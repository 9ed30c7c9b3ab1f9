namespace Core.Runtime.Ui.Behaviours;

/// <summary>Switches placeholder content off everywhere but in the scenes where views are laid out.</summary>
public sealed class MockAutoDisabled : Component
{
    protected override void OnWake()
    {
        if (!Stage.SceneName.StartsWith("EditUi", StringComparison.Ordinal))
            Object.SetActive(false);
    }
}
