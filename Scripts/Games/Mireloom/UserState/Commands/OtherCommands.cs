/*
 * Carries a player's switch settings and finished tutorial lines into the user state. Each command
 * receives its controller by injection and hands over the one value in its Args, so the rules live
 * in SettingsController and TutorialsController. None of these commands is marked as a cheat.
 */
namespace Games.Mireloom.UserState.Commands.Settings
{
    /// <summary>Switches music on or off.</summary>
    public sealed class SetMusicEnabledCommand() : BaseUserStateCommand<SetMusicEnabledCommand.Args>(isCheat: false)
    {
        [Inject]
        private readonly SettingsController _settingsController = null!;

        /// <summary>
        /// Sets the switch to the given value instead of flipping it, so running the command twice
        /// with the same Args leaves the same result.
        /// </summary>
        public override void Execute(Args args) => _settingsController.MusicEnabled = args.Enabled;

        public sealed record Args(bool Enabled) : BaseUserStateCommandArgs;
    }

    /// <summary>Switches sound effects on or off.</summary>
    public sealed class SetSoundEnabledCommand() : BaseUserStateCommand<SetSoundEnabledCommand.Args>(isCheat: false)
    {
        [Inject]
        private readonly SettingsController _settingsController = null!;

        public override void Execute(Args args) => _settingsController.SoundEnabled = args.Enabled;

        public sealed record Args(bool Enabled) : BaseUserStateCommandArgs;
    }

    /// <summary>Switches vibration on or off.</summary>
    public sealed class SetVibrationEnabledCommand()
        : BaseUserStateCommand<SetVibrationEnabledCommand.Args>(isCheat: false)
    {
        [Inject]
        private readonly SettingsController _settingsController = null!;

        public override void Execute(Args args) => _settingsController.VibrationEnabled = args.Enabled;

        public sealed record Args(bool Enabled) : BaseUserStateCommandArgs;
    }
}

namespace Games.Mireloom.UserState.Commands.Tutorials
{
    /// <summary>Marks a tutorial line done.</summary>
    public sealed class SetTutorialCompletedCommand()
        : BaseUserStateCommand<SetTutorialCompletedCommand.Args>(isCheat: false)
    {
        [Inject]
        private readonly TutorialsController _tutorialsController = null!;

        /// <summary>
        /// Creates the line's record if it has none yet, so an id need not be registered before;
        /// repeating the command for a finished line changes nothing.
        /// </summary>
        public override void Execute(Args args) => _tutorialsController.SetTutorialCompleted(args.TutorialLineId);

        public sealed record Args(string TutorialLineId) : BaseUserStateCommandArgs;
    }
}
