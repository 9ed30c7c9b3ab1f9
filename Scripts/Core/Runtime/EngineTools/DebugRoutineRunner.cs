namespace Core.Runtime.EngineTools;

/// <summary>
/// A host that outlives scenes, on which static code runs its routines. They end when it is destroyed.
/// </summary>
public sealed class DebugRoutineRunner : Component
{
    public const string ObjectName = "-DebugRoutineRunner";

    private static DebugRoutineRunner? _instance;

    private readonly CancellationTokenSource _life = new();

    private DebugRoutineRunner() { }

    public static DebugRoutineRunner Instance
    {
        get
        {
            if (_instance is not { IsDestroyed: false })
                _instance = new SceneObject(ObjectName) { IsKeptAcrossScenes = true }.Add(new DebugRoutineRunner());
            return _instance;
        }
    }

    /// <summary>Runs a routine at once up to its first wait. A failure goes to the engine's log.</summary>
    public void Run(Func<CancellationToken, Task> routine) => _ = RunAsync(routine);

    protected override void OnDestroy() => _life.Cancel();

    private async Task RunAsync(Func<CancellationToken, Task> routine)
    {
        try
        {
            await routine(_life.Token);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            EngineLog.Exception(failure);
        }
    }
}
