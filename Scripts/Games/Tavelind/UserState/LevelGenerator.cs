namespace Games.Tavelind.UserState;

/// <summary>
/// Makes the levels that follow the defined ones: two to four jars, each of a different food meant for such levels,
/// each on a shelf place of its own. A food comes in the packs whose labels show it, which the defined levels tell.
/// </summary>
public static class LevelGenerator
{
    private const int FewestSteps = 2;
    private const int MostSteps = 4;

    /// <summary>The shelf places there are; the scene has as many.</summary>
    public const int ShelfPlaces = 6;

    public static LevelDef Generate(DefinitionsHolder defs)
    {
        var foods = defs.Items.Items.Where(item => item.Value.EnabledInVirtualLevels).Select(item => item.Key).ToList();
        if (foods.Count == 0)
            foods = [.. defs.Items.Items.Keys];
        foods.Shuffle();
        List<int> places = [.. Enumerable.Range(0, ShelfPlaces)];
        places.Shuffle();
        var jars = defs.Jars.Jars.Keys.ToList();
        var count = Math.Min(Dice.Range(FewestSteps, MostSteps + 1), foods.Count);
        var steps = foods
            .Take(count)
            .Zip(places.Take(count).Order())
            .Select(pair => new StepDef
            {
                Item = pair.First,
                Jar = jars.GetRandomElement()!,
                Pack = PacksFor(defs, pair.First).GetRandomElement()!,
                ShelfPivotIndex = pair.Second,
            });
        return new LevelDef { Steps = [.. steps] };
    }

    private static List<string> PacksFor(DefinitionsHolder defs, string item)
    {
        List<string> labelled =
        [
            .. defs
                .Levels.Levels.SelectMany(level => level.Steps)
                .Where(step => step.Item == item)
                .Select(step => step.Pack)
                .Distinct(),
        ];
        return labelled.Count > 0 ? labelled : [.. defs.Packs.Packs.Keys];
    }
}
