namespace App.Runtime;

/// <summary>What a game is started with.</summary>
public sealed class StartSettings
{
    /// <summary>The user whose saved state the game loads.</summary>
    public string UserId = "";
}
