namespace Games.Wispen.Game.Ui;

/// <inheritdoc/>
public sealed class DialogWispenPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);
