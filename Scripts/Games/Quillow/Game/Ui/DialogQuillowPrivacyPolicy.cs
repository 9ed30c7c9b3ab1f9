namespace Games.Quillow.Game.Ui;

/// <inheritdoc/>
public sealed class DialogQuillowPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);
