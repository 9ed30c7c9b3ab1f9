/*
 * Runs one bucket wave: brings the bucket up, gives it the wave's colour and turns on
 * BucketPaintLogic. UpdatePushingDown only stores the player's input, which each object's dipping
 * tween reads as it travels.
 */
namespace Games.Hoxley.Game.Logic.Conveyor;

/// <summary>The objects pass above the bucket, and go down into it while the player pushes.</summary>
public sealed class ConveyorBucketMode(ConveyorLogic owner, ConveyorBucketWaveDef bucketWaveDef) : ConveyorMode(owner)
{
    [Inject]
    private readonly BucketPaintLogic _bucketPaintLogic = null!;

    private bool _pushingDown;

    public void UpdatePushingDown(bool pushingDown) => _pushingDown = pushingDown;

    public override void Activate()
    {
        MoveInItem(SceneProvider.BehaviourPaintBucket.Object, UnderTheFloor);
        UpdateBucketColor();
        _bucketPaintLogic.Activate();
    }

    public override void Deactivate()
    {
        MoveOutItem(SceneProvider.BehaviourPaintBucket.Object, UnderTheFloor);
        _bucketPaintLogic.Deactivate();
    }

    /// <summary>
    /// The bucket already stands in place with painting on, so only the colour changes. Reset makes
    /// vertices still under paint count as new.
    /// </summary>
    public override void ContinueWithSameTypeWave()
    {
        UpdateBucketColor();
        _bucketPaintLogic.Reset();
    }

    public override Task MoveConveyorAsync(CancellationToken token) => SendObjectsAsync(Prepare, token);

    private void Prepare(PaintableObjectBehaviour target)
    {
        target.PrepareForBucketWave(bucketWaveDef);
        // Rounding turns the eased curve into a switch: 0.4 gives 0 and 0.6 gives 1. The lambda
        // reads _pushingDown at every step, so a push during the journey takes effect at once.
        Tweens
            .Value(0, 1, TravelTime, power => target.UpdateBucketPower((int)MathF.Round(power), _pushingDown))
            .SetEase(SceneProvider.CurvePaintBucketDipping)
            .SetId(TweenOwner);
    }

    private void UpdateBucketColor() =>
        SceneProvider.BehaviourPaintBucket.Color = Color.Parse(Defs.Colors.Colors[bucketWaveDef.Color].Color);
}
