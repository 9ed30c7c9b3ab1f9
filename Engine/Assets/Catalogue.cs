namespace Engine.Assets;

/// <summary>A recipe in the catalogue. Its name is also its key.</summary>
public sealed record CatalogueEntry(string Label, string Name, Type Type, Func<Asset> Make);

/// <summary>The assets of one load, which stay loaded until it is released.</summary>
public sealed class CatalogueLoad<T>(IReadOnlyList<T> assets, Action release) : IDisposable
{
    private Action? _release = release;

    public IReadOnlyList<T> Assets { get; } = assets;

    public void Dispose()
    {
        _release?.Invoke();
        _release = null;
    }
}

/// <summary>Every asset the application can load, by label and by key. A load always takes at least one frame.</summary>
public static class Catalogue
{
    private static readonly List<CatalogueEntry> EntryList = [];
    private static readonly HashSet<Type> Packs = [];
    private static readonly Dictionary<CatalogueEntry, (Asset Asset, int Holders)> Loaded = [];

    public static IReadOnlyList<CatalogueEntry> Entries => EntryList;

    /// <summary>Adds a pack's assets and embedded files, unless they are here already.</summary>
    public static void Register(ContentPack pack)
    {
        if (!Packs.Add(pack.GetType()))
            return;
        TextResources.Mount(pack.GetType().Assembly);
        pack.Describe();
    }

    /// <summary>Loads every asset of a type that carries a label.</summary>
    public static Task<CatalogueLoad<T>> LoadByLabelAsync<T>(string label, CancellationToken token)
        where T : Asset => LoadByKeysAsync<T>([label], token);

    /// <summary>Loads every asset of a type that any of the keys names or labels.</summary>
    public static async Task<CatalogueLoad<T>> LoadByKeysAsync<T>(IEnumerable<string> keys, CancellationToken token)
        where T : Asset
    {
        await Wait.NextFrame(token);
        var entries = keys.SelectMany(Matching<T>).Distinct().ToList();
        return new CatalogueLoad<T>([.. entries.Select(Hold).Cast<T>()], () => entries.ForEach(Release));
    }

    public static async Task LoadSceneAsync(string name, CancellationToken token)
    {
        await Wait.NextFrame(token);
        Stage.Load(Scene(name));
    }

    public static SceneTemplate Scene(string name) => Make<SceneTemplate>(name);

    /// <summary>Makes an asset at once and holds nothing, for the few that start-up cannot wait for.</summary>
    public static T Make<T>(string name)
        where T : Asset => (T)Matching<T>(name)[0].Make();

    /// <summary>Forgets every loaded asset, whoever holds it.</summary>
    public static void UnloadAll() => Loaded.Clear();

    internal static void Add(CatalogueEntry entry) => EntryList.Add(entry);

    internal static void Reset()
    {
        EntryList.Clear();
        Packs.Clear();
        Loaded.Clear();
        TextResources.Reset();
    }

    private static List<CatalogueEntry> Matching<T>(string key)
    {
        var entries = EntryList.FindAll(e => (e.Label == key || e.Name == key) && e.Type.IsAssignableTo(typeof(T)));
        return entries.Count > 0
            ? entries
            : throw new KeyNotFoundException($"The catalogue holds no {typeof(T).Name} for the key {key}");
    }

    private static Asset Hold(CatalogueEntry entry)
    {
        if (!Loaded.TryGetValue(entry, out var held))
        {
            held.Asset = entry.Make();
            held.Asset.Name = entry.Name;
            held.Asset.Prepare();
        }
        Loaded[entry] = (held.Asset, held.Holders + 1);
        return held.Asset;
    }

    private static void Release(CatalogueEntry entry)
    {
        if (Loaded.Remove(entry, out var held) && held.Holders > 1)
            Loaded[entry] = (held.Asset, held.Holders - 1);
    }
}
