using Core.Runtime.DependencyInjection;

namespace UserStateCore.Runtime;

/// <summary>
/// What state controllers and commands are injected from: the game's definitions and its controllers.
/// </summary>
public static class UserStateScope
{
    /// <summary>Replaced by every new root state controller.</summary>
    public static DependencyContainer Container { get; internal set; } = new();
}
