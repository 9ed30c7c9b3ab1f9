using Core.Runtime.DependencyInjection;

namespace UserStateCore.Runtime;

/// <summary>Records that the player accepted the privacy policy.</summary>
public sealed class ConfirmPrivacyPolicyCommand()
    : BaseUserStateCommand<ConfirmPrivacyPolicyCommand.Args>(isCheat: false)
{
    [Inject]
    private readonly PrivacyPolicyController _privacyPolicyController = null!;

    public override void Execute(Args args) => _privacyPolicyController.ConfirmPrivacyPolicy();

    /// <summary>The command takes nothing.</summary>
    public sealed record Args : BaseUserStateCommandArgs;
}
