/*
 * Runs the shared meadow checks on this game's progress, looked up afresh at each read.
 */
using Games.Template.UserState;

namespace Playthroughs.Meadows;

/// <inheritdoc/>
public sealed class TemplatePlaythrough : MeadowPlaythrough
{
    protected override ProgressController Progress => Player.Game<RootStateController>().Progress;
}
