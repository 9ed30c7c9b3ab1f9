namespace Games.Drimmet.Game.Ui;

/// <inheritdoc/>
public sealed class DialogDrimmetPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);
