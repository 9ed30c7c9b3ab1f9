namespace Games.Glimbur.Game.Ui;

/// <inheritdoc/>
public sealed class DialogGlimburPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);
