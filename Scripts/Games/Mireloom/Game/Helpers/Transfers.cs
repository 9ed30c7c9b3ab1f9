/*
 * Carries blocks from one pile to another and defines what a pile must offer for that.
 * TransferAsync takes a list of blocks from the sender, launches them at the receiver's pace and
 * returns when the last one has landed. For each block the sender gives it up first, then the
 * receiver reserves a slot, then MoveToBlockPosition flies it there; that flight can also be used
 * without a transfer. ZoneHelper stands apart and only parses names.
 */
namespace Games.Mireloom.Game.Helpers;

/// <summary>Something that blocks can leave, one by one.</summary>
public interface ITransferSender
{
    /// <summary>
    /// The order of this list is the order in which the blocks leave.
    /// </summary>
    List<BaseBlockBehaviour> GetFilteredItems(Func<BaseBlockBehaviour, bool> filterFunc);
    /// <summary>
    /// Called when a block is launched, not when it lands.
    /// </summary>
    void NotifyBlockTaken(BaseBlockBehaviour baseBlockBehaviour);
    void NotifySendTransferStarted();
    void NotifySendTransferFinished();
}

/// <summary>Something that blocks fly to, at its own pace.</summary>
public interface ITransferReceiver
{
    /// <summary>
    /// Seconds between two launches, read once at the start of a transfer.
    /// </summary>
    float TransferPerItem { get; }
    (Vector3 LocalPosition, Transform Parent) GetNextPosition(BaseBlockBehaviour baseBlockBehaviour);
    void NotifyReceiveTransferStarted();
    void NotifyReceiveTransferFinished();
}

/// <summary>Makes and removes the carts of a train.</summary>
public interface IBlockTowerCreator
{
    /// <summary>
    /// Blocks with the same id share carts.
    /// </summary>
    string GetCartId(BaseBlockBehaviour baseBlockBehaviour);
    BlockTowerBehaviour CreateBlockTower(string cartId);
    void DestroyBlockTower(BlockTowerBehaviour blockTowerBehaviour);
}

/// <summary>Moves blocks from a sender to a receiver at the receiver's pace, each in a jumping flight.</summary>
public sealed class TransferHelper(
    ITransferSender sender,
    ITransferReceiver receiver,
    FeedbackLogic? feedbackLogic,
    Action<BaseBlockBehaviour>? onTransferComplete
)
{
    public const float JumpOffsetSpawn = 1.0f;
    public const float JumpOffsetTransfer = 4.0f;
    /// <summary>
    /// The same for each flight, so the block launched last is also the last to land.
    /// </summary>
    public const float FlightSeconds = 0.4f;

    public async Task TransferAsync(
        CancellationToken token,
        object responsible,
        Func<BaseBlockBehaviour, bool> filterFunc
    )
    {
        sender.NotifySendTransferStarted();
        receiver.NotifyReceiveTransferStarted();
        var accumulator = 0f;
        var pace = receiver.TransferPerItem;
        var last = Task.CompletedTask;
        // The choice is made once: a block that reaches the sender later does not join this
        // transfer.
        var blocks = new Queue<BaseBlockBehaviour>(sender.GetFilteredItems(filterFunc));
        while (blocks.Count > 0)
        {
            accumulator += Clock.Delta;
            while (blocks.Count > 0 && accumulator > 0)
            {
                // Launches follow elapsed time, not frames. With a pace of 0.1 and a frame of 0.25
                // s the accumulator goes 0.15, 0.05, -0.05: three blocks leave in one frame, and
                // the debt of 0.05 delays the next.
                accumulator -= pace;
                var block = blocks.Dequeue();
                sender.NotifyBlockTaken(block);
                block.Transform.SetParent(null);
                var start = block.Transform.Position;
                var (local, parent) = receiver.GetNextPosition(block);
                if (feedbackLogic != null)
                    FeedbackLogic.Vibrate();
                last = MoveToBlockPosition(responsible, block, start, parent, local, JumpOffsetTransfer, Arrived)
                    .WaitAsync(token);

                void Arrived()
                {
                    onTransferComplete?.Invoke(block);
                    if (feedbackLogic != null && !block.IsDestroyed)
                        feedbackLogic.NotifyBlockMoveCompleted(block.Transform.Position);
                }
            }
            await Wait.NextFrame(token);
        }
        // Both flags stay set until the last block has landed, so code that waits on IsSending or
        // IsReceiving also waits for the flights.
        await last;
        sender.NotifySendTransferFinished();
        receiver.NotifyReceiveTransferFinished();
    }

    /// <summary>Flies a block from a point to a slot that may itself be moving, growing it from nothing on the way.</summary>
    public static Tween MoveToBlockPosition(
        object responsible,
        BaseBlockBehaviour block,
        Vector3 startWorldPosition,
        Transform parent,
        Vector3 finishLocalPosition,
        float jumpOffset,
        Action? onComplete
    )
    {
        var target = block.Transform;
        return Tweens
            .Value(
                0,
                1,
                FlightSeconds,
                x =>
                {
                    // The receiving pile can be destroyed during the flight. The block then stops
                    // where it is, but onComplete still runs at the end.
                    if (parent.Object.IsDestroyed)
                        return;
                    var end = parent.TransformPoint(finishLocalPosition);
                    var c = Math.Clamp(x, 0, 1);
                    // The end point is worked out anew on each step because the parent may move.
                    // The sine adds nothing at either end and the full jumpOffset halfway.
                    target.Position =
                        startWorldPosition
                        + (end - startWorldPosition) * c
                        + Vector3.Up * MathF.Sin(MathF.PI * x) * jumpOffset;
                    target.LocalScale = new Vector3(c);
                    target.Rotation = parent.Rotation;
                }
            )
            .SetEase(Ease.InOutQuad)
            .SetTarget(target)
            .SetId(responsible)
            .OnComplete(() =>
            {
                if (!parent.Object.IsDestroyed && !block.IsDestroyed)
                    target.SetParent(parent);
                onComplete?.Invoke();
            });
    }
}

/// <summary>Reads the zone number from the name of an object's parent: "Zone12" gives "12".</summary>
public static partial class ZoneHelper
{
    [GeneratedRegex("Zone([0-9]+)")]
    public static partial Regex ZoneName();

    /// <summary>
    /// The first match anywhere in the name counts and the digits stay text, so "OldZone007" gives
    /// "007". A name without the pattern throws.
    /// </summary>
    public static string GetZoneId(Transform child) =>
        ZoneName().Match(child.Parent?.Object.Name ?? "") is { Success: true } match
            ? match.Groups[1].Value
            : throw new InvalidOperationException("Cannot get zone id");
}
