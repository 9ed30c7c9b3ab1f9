namespace Games.Hoxley.Game.Logic.Conveyor;

/// <summary>How one wave brings in its equipment and sends the objects past it.</summary>
public abstract class ConveyorMode
{
    protected static readonly Vector3 UnderTheFloor = new(0, -2, 0);

    protected ConveyorMode(ConveyorLogic owner)
    {
        TweenOwner = owner;
        DependencyScope.Game.Inject(this);
    }

    public ConveyorLogic TweenOwner { get; }

    [field: Inject]
    protected HoxleySceneProvider SceneProvider { get; } = null!;

    [field: Inject]
    protected SceneBuildLogic SceneBuildLogic { get; } = null!;

    [field: Inject]
    protected DefinitionsHolder Defs { get; } = null!;

    protected float TravelTime => (float)Defs.Conveyor.TimeFromStartToFinish.TotalSeconds;

    public abstract void Activate();

    public abstract void Deactivate();

    /// <summary>Runs in place of <see cref="Activate"/> when the wave before was of the same kind.</summary>
    public abstract void ContinueWithSameTypeWave();

    public abstract Task MoveConveyorAsync(CancellationToken token);

    protected void MoveInItem(SceneObject item, Vector3 offScreenShift)
    {
        Tweens.Kill(item.Transform);
        item.SetActive(true);
        item.Transform.Position = TweenOwner.Places[item] + offScreenShift;
        item.Transform.TweenPosition(TweenOwner.Places[item], 1).SetEase(Ease.OutBounce).SetId(TweenOwner);
    }

    protected void MoveOutItem(SceneObject item, Vector3 offScreenShift) =>
        item
            .Transform.TweenPosition(item.Transform.Position + offScreenShift, 1)
            .SetId(TweenOwner)
            .OnComplete(() => item.SetActive(false));

    /// <summary>Sends the objects from start to finish, one at each interval. It ends after the last one's interval.</summary>
    protected async Task SendObjectsAsync(Action<PaintableObjectBehaviour> prepare, CancellationToken token)
    {
        foreach (var target in SceneBuildLogic.Objects)
        {
            target.Transform.Position = SceneProvider.PivotStart.Position;
            target.Transform.LookAt(SceneProvider.PivotFinish.Position);
            target
                .Transform.TweenPosition(SceneProvider.PivotFinish.Position, TravelTime)
                .SetEase(Ease.Linear)
                .SetId(TweenOwner);
            prepare(target);
            await Wait.For(Defs.Conveyor.IntervalBetweenObjects, token);
        }
    }
}
