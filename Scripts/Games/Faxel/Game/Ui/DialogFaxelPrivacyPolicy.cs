namespace Games.Faxel.Game.Ui;

/// <inheritdoc/>
public sealed class DialogFaxelPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);
