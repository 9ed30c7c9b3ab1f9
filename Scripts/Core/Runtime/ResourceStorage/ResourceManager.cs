/*
 * Keeps two tables: assets by name, for lookup, and disposable loads by owner, for release. The
 * preload methods await the catalogue, fill the first table and then record the load in the
 * second. Lookups read only the first table, so an asset must be preloaded before it is asked for.
 * UnloadForOwner clears one owner's share of both, and Terminate clears everything.
 */
using Core.Runtime.Initializables;

namespace Core.Runtime.ResourceStorage;

/// <summary>Loads assets ahead of use, for an owner, and then hands them out by name without waiting.</summary>
public sealed class ResourceManager : IInitializable
{
    private readonly Dictionary<string, ResourceHandler> _resourceHandlers = [];
    private readonly Dictionary<ResourceOwner, List<IDisposable>> _operationHandles = [];

    public void Initialize() { }

    public void Terminate()
    {
        foreach (var handle in _operationHandles.Values.SelectMany(handles => handles))
            handle.Dispose();
        _operationHandles.Clear();
        _resourceHandlers.Clear();
    }

    /// <summary>Stores every asset of the label, in place of any that has the same name.</summary>
    public async Task PreloadResourcesByLabelAsync<T>(string label, ResourceOwner owner, CancellationToken token)
        where T : Asset
    {
        var load = await Catalogue.LoadByLabelAsync<T>(label, token);
        // A replaced entry loses its former owners, so their unloading no longer removes the name.
        // Their older load stays recorded until they unload or the manager terminates.
        foreach (var asset in load.Assets)
            _resourceHandlers[asset.Name] = new ResourceHandler(asset, owner);
        Record(owner, load);
    }

    /// <summary>Stores exactly the named assets, none of which may be stored already.</summary>
    public async Task PreloadResourcesAsync<T>(string[] names, ResourceOwner owner, CancellationToken token)
        where T : Asset
    {
        // Each loaded asset crosses its name off this list, so an unrequested or repeated name
        // throws, as does one left over. The checks come before storing, so a mismatch adds no
        // entries.
        var remaining = names.Distinct().ToList();
        var load = await Catalogue.LoadByKeysAsync<T>(names, token);
        foreach (var asset in load.Assets)
            if (!remaining.Remove(asset.Name))
                throw new ResourceSystemException($"Not found resource with id: {asset.Name}");
        if (remaining.Count > 0)
            throw new ResourceSystemException($"Request not loaded resources: {string.Join(", ", remaining)}");
        // Add throws on a name that is already stored, unlike the label preload, which overwrites
        // it.
        foreach (var asset in load.Assets)
            _resourceHandlers.Add(asset.Name, new ResourceHandler(asset, owner));
        Record(owner, load);
    }

    public T LoadResourcePreloaded<T>(string name)
        where T : Asset
    {
        if (string.IsNullOrEmpty(name))
            throw new ResourceSystemException("Resource name can not be null or empty");
        // The cast throws InvalidCastException when the stored asset is not a T.
        return _resourceHandlers.TryGetValue(name, out var handler)
            ? (T)handler.LoadedObject
            : throw new ResourceSystemException($"Can't found preloaded resource for {name}");
    }

    public T[] LoadResourcesPreloaded<T>(IEnumerable<string> names)
        where T : Asset => [.. names.Select(LoadResourcePreloaded<T>)];

    /// <summary>Forgets what only this owner held, and releases its loads.</summary>
    public void UnloadForOwner(ResourceOwner owner)
    {
        // Dictionary allows Remove during enumeration, so no copy of the entries is needed.
        foreach (var (name, handler) in _resourceHandlers)
            if (handler.Owners.Remove(owner) && handler.Owners.Count == 0)
                _resourceHandlers.Remove(name);
        if (_operationHandles.Remove(owner, out var handles))
            handles.ForEach(handle => handle.Dispose());
    }

    /// <summary>Replaces the loaded scene.</summary>
    public Task LoadSceneAsync(string sceneName, CancellationToken token) => Catalogue.LoadSceneAsync(sceneName, token);

    /// <summary>
    /// An owner may preload several times, so its loads collect in one list and are released
    /// together.
    /// </summary>
    private void Record(ResourceOwner owner, IDisposable load)
    {
        if (!_operationHandles.TryGetValue(owner, out var handles))
            _operationHandles[owner] = handles = [];
        handles.Add(load);
    }
}
