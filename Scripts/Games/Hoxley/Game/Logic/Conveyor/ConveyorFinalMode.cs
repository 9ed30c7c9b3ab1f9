/*
 * Ends the game's run of waves by raising the pedestal and flying all objects to its pivots at the
 * same time. It must be the last wave, since both ways of leaving it throw.
 */
namespace Games.Hoxley.Game.Logic.Conveyor;

/// <summary>The painted objects fly onto the pedestal together, and stay.</summary>
public sealed class ConveyorFinalMode : ConveyorMode
{
    private const string FinalMessage = "It's mustn't be called because wave is final!";
    private const float FlightTime = 2;

    /// <summary>
    /// Object i flies to place i, so there must be at least as many pivots as objects.
    /// </summary>
    private readonly (Vector3 Position, Quaternion Rotation)[] _places;

    // The places are read now, before the pedestal is moved away to come in from below.
    public ConveyorFinalMode(ConveyorLogic owner)
        : base(owner) =>
        _places = [.. SceneProvider.PivotsFinalPostament.Select(pivot => (pivot.Position, pivot.Rotation))];

    public override void Activate() => MoveInItem(SceneProvider.GoFinalPostament, UnderTheFloor);

    public override void Deactivate() => throw new NotImplementedException(FinalMessage);

    public override void ContinueWithSameTypeWave() => throw new NotImplementedException(FinalMessage);

    public override Task MoveConveyorAsync(CancellationToken token)
    {
        foreach (var (i, target) in SceneBuildLogic.Objects.Index())
        {
            // The wave before ends one interval after its last object sets off, not when it
            // arrives, so a travel tween may still be running and would pull against the flight.
            Tweens.Kill(target.Transform);
            target.Transform.Position = SceneProvider.PivotStart.Position;
            target.PrepareForFinalWave();
            target.Transform.TweenPosition(_places[i].Position, FlightTime).SetId(TweenOwner);
            target.Transform.TweenRotation(_places[i].Rotation, FlightTime).SetId(TweenOwner);
        }
        // Returns without waiting for the flight, which the tweens finish on their own.
        return Task.CompletedTask;
    }
}
