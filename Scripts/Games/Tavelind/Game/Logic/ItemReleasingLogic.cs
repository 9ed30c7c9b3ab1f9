namespace Games.Tavelind.Game.Logic;

/// <summary>
/// Pours a step: while the pack is tipped far enough, food is made inside it at the kind's rate, as long as the pack
/// has room; once the step's count is out and the pack is empty, the step machine goes on.
/// </summary>
public sealed class ItemReleasingLogic : BaseLogic
{
    private const float SettleSeconds = 1;

    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    [Inject]
    private readonly SwitchingLogic _switchingLogic = null!;

    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    public override void Initialize() =>
        SubscribeAggregator.ListenGameEvent(
            _switchingLogic.OnModeChanged,
            mode =>
            {
                if (mode == Mode.Spilling)
                    TaskAggregator.LaunchTask(ReleaseAsync);
            }
        );

    /// <summary>The pieces a step pours: so many times the jar's volume over the piece's, rounded down.</summary>
    public static int CountFor(JarDef jar, ItemDef item)
    {
        var count = item.ItemCountMultiplier * (jar.Volume / item.Volume);
        return float.IsFinite(count) ? (int)count : 0;
    }

    public async Task ReleaseAsync(CancellationToken token)
    {
        var pack = _switchingLogic.CurrentPack!;
        var step = _switchingLogic.Step;
        var itemDef = _defs.Items.Items[step.Item];
        var inPackLimit = 2 * itemDef.ItemsPerSecond;
        var templates = ResourceManager.LoadResourcesPreloaded<Template>(itemDef.Prefabs);
        var toRelease = CountFor(_defs.Jars.Jars[step.Jar], itemDef);
        var (released, accumulator, interval) = (0, 0f, 1f / itemDef.ItemsPerSecond);

        while (released < toRelease)
        {
            if (PackTilt.IsTilted(pack.Transform.Rotation))
            {
                accumulator += Clock.Delta;
                while (accumulator > interval && pack.ItemsCount < inPackLimit)
                {
                    accumulator -= interval;
                    _sceneBuildLogic.CreateItem(templates, pack, itemDef);
                    released++;
                }
            }
            await Wait.NextFrame(token);
        }
        await Wait.Seconds(SettleSeconds, token);
        await Wait.Until(() => pack.ItemsCount == 0, token);
        _switchingLogic.Continue();
    }
}
