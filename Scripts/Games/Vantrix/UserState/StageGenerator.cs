using Games.Vantrix.Definitions.Stages;

namespace Games.Vantrix.UserState;

/// <summary>
/// Makes the stages that follow the authored ones: two to four boxes, each with two to four foods. A box is filled as
/// a player would fill it, each piece put on one of the markers that choosing its basket shows, and the baskets hold
/// what that took; so every generated box can be filled through the markers.
/// </summary>
public static class StageGenerator
{
    private const int Attempts = 30;
    private static readonly string[] Colors = ["#FF5A5F", "#FFC93C", "#3DDC97", "#2F80ED", "#8C6BFF", "#FF7AC6"];

    public static StageDef Generate(DefinitionsHolder defs)
    {
        var count = Dice.Range(2, 5);
        return new StageDef { Levels = [.. Enumerable.Range(0, count).Select(level => Level(defs, level))] };
    }

    private static LevelDef Level(DefinitionsHolder defs, int index)
    {
        var boxes = defs
            .LunchBoxes.LunchBoxes.Where(box => !ArrayTools.Is2DArrayZero(box.Value.Map))
            .Select(box => box.Key)
            .ToList();
        var items = defs.Items.Items.Keys.ToList();
        var singles = items.Where(id => defs.Items.Items[id].Size == ItemSize.Size1x1).ToList();
        for (var attempt = 0; ; attempt++)
        {
            var box = boxes.GetRandomElement()!;
            items.Shuffle();
            List<string> foods = [.. items.Take(Dice.Range(2, 5))];
            // A piece of one cell fits wherever a cell is left, so that late attempts cannot fail.
            if (attempt >= Attempts / 2 && singles.Count > 0 && !foods.Intersect(singles).Any())
                foods[0] = singles.GetRandomElement()!;
            if (Fill(defs, defs.LunchBoxes.LunchBoxes[box].Map, foods) is { } baskets)
                return new LevelDef
                {
                    LunchBox = box,
                    Color = Colors.GetRandomElement()!,
                    Baskets = baskets,
                    Reward = 10 + 5 * index,
                };
            if (attempt > Attempts)
                throw new InvalidOperationException("No box can be filled with the foods there are");
        }
    }

    /// <summary>The baskets that fill the box, larger pieces more often; null when the foods leave a gap.</summary>
    private static BasketDef[]? Fill(DefinitionsHolder defs, bool[,] map, List<string> foods)
    {
        var grid = ArrayTools.Copy2DArray(map);
        var counts = foods.ToDictionary(food => food, _ => 0);
        while (!ArrayTools.Is2DArrayZero(grid))
        {
            var choices = foods
                .Select(food => (Food: food, Size: ItemSizeTools.GetSize(defs.Items.Items[food].Size)))
                .Select(choice =>
                    (choice.Food, choice.Size, Slots: ArrayTools.GetFreeSlots(grid, choice.Size).ToList())
                )
                .Where(choice => choice.Slots.Count > 0)
                .ToList();
            if (choices.Count == 0)
                return null;
            var (food, size, slots) = choices.GetRandomElementByWeight(choice => choice.Size.X * choice.Size.Y);
            ArrayTools.SetValue(grid, size, slots.GetRandomElement(), false);
            counts[food]++;
        }
        return
        [
            .. foods
                .Where(food => counts[food] > 0)
                .Select(food => new BasketDef { ItemId = food, Quantity = counts[food] }),
        ];
    }
}
