namespace Games.Tavelind.Game.Ui;

/// <inheritdoc/>
public sealed class DialogTavelindPrivacyPolicy(PrivacyDialogParts parts) : BasePrivacyPolicyDialog(parts);
