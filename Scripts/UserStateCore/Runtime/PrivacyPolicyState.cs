namespace UserStateCore.Runtime;

/// <summary>Whether the player has accepted the privacy policy. Every game's root state holds one.</summary>
public sealed class PrivacyPolicyState : IUserState
{
    public bool IsPrivacyPolicyConfirmed { get; internal set; }
}
