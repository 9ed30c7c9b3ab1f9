using Games.Quillow.Game.Cheats;

namespace Games.Quillow.Game.Logic;

/// <summary>The debug keys: Q sends three computer holes to raid the player's henhouse, W sends one.</summary>
public sealed class HotkeyCheatLogic : BaseLogic
{
    public override void Initialize() => TaskAggregator.LaunchEachFrame(CheckInput, fireOnStart: false);

    private void CheckInput()
    {
        if (Keyboard.WentDown(Key.Q))
            CheatConsoleCommands.SetAiStealOnlyFromPlayer(3);
        if (Keyboard.WentDown(Key.W))
            CheatConsoleCommands.SetAiStealOnlyFromPlayer(1);
    }
}
