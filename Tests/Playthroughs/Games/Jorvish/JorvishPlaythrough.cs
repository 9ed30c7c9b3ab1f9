/*
 * Runs the shared meadow playthrough on the progress of this game's state.
 */
using Games.Jorvish.UserState;

namespace Playthroughs.Meadows;

/// <inheritdoc/>
public sealed class JorvishPlaythrough : MeadowPlaythrough
{
    protected override ProgressController Progress => Player.Game<RootStateController>().Progress;
}
