namespace Core.Runtime.Initializables;

/// <summary>Starts objects in the order they were registered and stops them in the reverse order.</summary>
public sealed class InitializableContainer : IInitializable
{
    private readonly List<IInitializable> _initializables = [];
    private bool _isInitialized;

    public IReadOnlyList<IInitializable> Initializables => _initializables;

    public void Register(IInitializable manager) =>
        _initializables.Add(manager ?? throw new NullReferenceException("Can't add null initializable to Container"));

    public void Initialize()
    {
        if (_isInitialized)
            throw new InvalidOperationException($"Manager {GetType()}, already inited");
        // By index, because an object may register more while it starts.
        for (var i = 0; i < _initializables.Count; i++)
            _initializables[i].Initialize();
        _isInitialized = true;
    }

    public void Terminate()
    {
        if (!_isInitialized)
            throw new InvalidOperationException($"Manager {GetType()}, already terminated");
        for (var i = _initializables.Count - 1; i >= 0; i--)
            _initializables[i].Terminate();
        _isInitialized = false;
    }
}
