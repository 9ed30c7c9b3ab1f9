namespace UserStateCore.Runtime;

/// <summary>Owns the player's acceptance of the privacy policy.</summary>
public sealed class PrivacyPolicyController(PrivacyPolicyState privacyPolicyState) : BaseStateController
{
    public bool IsPrivacyPolicyConfirmed => privacyPolicyState.IsPrivacyPolicyConfirmed;

    public void ConfirmPrivacyPolicy() => privacyPolicyState.IsPrivacyPolicyConfirmed = true;
}
