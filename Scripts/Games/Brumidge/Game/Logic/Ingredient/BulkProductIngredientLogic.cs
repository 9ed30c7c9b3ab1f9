/*
 * Repeats a timed spawn from Open until Close, placing each piece at a random point of the scene's
 * volume. Pieces are not tracked and InProgress stays false, so cleaning up a step does not wait
 * for them.
 */
using Games.Brumidge.Definitions.Ingredient;

namespace Games.Brumidge.Game.Logic.Ingredient;

/// <summary>Drops a piece into the glass at every interval while it is open.</summary>
public sealed class BulkProductIngredientLogic(BulkProductIngredientDef bulkProductIngredientDef) : IngredientLogic
{
    public override void Open() => TaskAggregator.LaunchEachDelay(HandleSpawn, bulkProductIngredientDef.IntervalSpawn);

    public override void Close() => TaskAggregator.Cancel();

    private void HandleSpawn() =>
        ResourceManager
            .LoadResourcePreloaded<Template>(bulkProductIngredientDef.BulkProductPrefab)
            .Instantiate(SceneProvider.VolumeBehaviour.GetRandomPositionInsideVolume(), Dice.Rotation);
}
