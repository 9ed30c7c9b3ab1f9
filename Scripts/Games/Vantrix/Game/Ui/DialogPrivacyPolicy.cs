namespace Games.Vantrix.Game.Ui;

/// <summary>The privacy dialog, which here makes no click sound.</summary>
public sealed class DialogPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts)
{
    protected override void PlayClick() { }
}
