namespace Games.Selvane.Game.Logic;

/// <summary>Fills the shelves of a level with copies of its product, and hides the odd one on a main place.</summary>
public sealed class SceneBuildLogic : BaseLogic
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly SelvaneSceneProvider _sceneProvider = null!;

    public SceneBuildLogic() => LevelItems = new LevelItems[_defs.Levels.Levels.Count];

    /// <summary>What stands on each level's shelves, by level.</summary>
    public LevelItems[] LevelItems { get; }

    public void BuildLevel(int level)
    {
        var def = _defs.Levels.Levels[level];
        var main = _defs.Items.Items[def.MainItem];
        var shelfs = _sceneProvider.LevelBehaviours[level].Shelfs;
        foreach (var shelf in shelfs)
            shelf.BuildPivots(main.ItemSizeX, main.ItemSizeZ);

        var places = shelfs.SelectMany(shelf => shelf.MainPivots).ToList();
        places.Shuffle();
        places.AddRange(shelfs.SelectMany(shelf => shelf.AdditionalPivots));
        if (places.Count == 0)
            throw new InvalidOperationException($"Level {level} has no place for its odd item");

        var odd = Instantiate(_defs.Items.Items[def.WrongItem].Prefab, places[0]);
        odd.Transform.LocalEulerAngles = new Vector3(0, def.WrongAngle, 0);
        var copies = places.Select(place => Instantiate(main.Prefab, place)).ToArray();
        copies[0].SetActive(false);
        LevelItems[level] = new LevelItems(odd, copies);
    }
}
