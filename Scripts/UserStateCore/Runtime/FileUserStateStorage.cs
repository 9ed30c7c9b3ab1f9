using Core.Runtime.DependencyInjection;
using Core.Runtime.EngineTools.Aggregators;
using Core.Runtime.Serialization;
using Core.Runtime.SystemState;
using Serilog;

namespace UserStateCore.Runtime;

/// <summary>
/// Keeps a root state in a file. Saving only remembers the state: a loop writes the newest one on a worker, at most ten
/// times a second, and whatever is pending is written at once on a pause and by <see cref="Terminate"/>.
/// </summary>
public sealed class FileUserStateStorage<T> : IUserStateStorage<T>
    where T : class
{
    private const double SecondsBetweenWrites = 0.1;

    [Inject]
    private readonly TaskAggregator _taskAggregator = null!;

    private readonly DefaultSerializer _defaultSerializer = new();
    private readonly ApplicationStateHandler? _applicationState;
    private readonly SaveFile _file;
    private T? _userStateForSave;
    private (T State, Task Task)? _lastWrite;
    private bool _isTerminated;

    public FileUserStateStorage(string gameId, string userId)
    {
        _file = new SaveFile(gameId, userId);
        DependencyScope.Application.Inject(this);
        _applicationState = DependencyScope.Application.TryResolve<ApplicationStateHandler>();
        _applicationState?.OnPauseChanged += HandlePauseChanged;
        _taskAggregator.LaunchTask(SaveLoopAsync);
    }

    /// <summary>The saved state; none when there is no file, or when the file holds nothing.</summary>
    /// <exception cref="SaveLoadException">The file is there but cannot be read. It is left as it is.</exception>
    public T? Load()
    {
        try
        {
            return _file.Exists ? _defaultSerializer.Deserialize<T>(_file.Read()) : null;
        }
        catch (Exception failure)
        {
            throw new SaveLoadException(failure);
        }
    }

    public void Save(T userState) => _userStateForSave = userState;

    /// <summary>Ends the loop and returns when the newest state is on the disk. Calling it again is harmless.</summary>
    public void Terminate()
    {
        if (!_isTerminated)
        {
            _isTerminated = true;
            _applicationState?.OnPauseChanged -= HandlePauseChanged;
            _taskAggregator.Terminate();
        }
        try
        {
            Flush();
        }
        catch (Exception failure)
        {
            // No dialog can be shown any more, and the quit or restart has to go on.
            Log.ForContext(GetType()).Error(failure, "The last changes could not be saved");
        }
    }

    private async Task SaveLoopAsync(CancellationToken token)
    {
        while (true)
        {
            if (_userStateForSave is { } state)
            {
                // Serialized here, on the thread that changes the state, so that the snapshot is consistent.
                var json = _defaultSerializer.Serialize(state);
                var write = Wait.OnWorker(() => _file.Write(json));
                (_userStateForSave, _lastWrite) = (null, (state, write));
                await Wait.Until(() => write.IsCompleted, token);
                await write;
            }
            await Wait.Seconds(SecondsBetweenWrites, token);
        }
    }

    private void HandlePauseChanged(bool paused)
    {
        if (!paused)
            return;
        _taskAggregator.LaunchTask(_ =>
        {
            Flush();
            return Task.CompletedTask;
        });
    }

    /// <summary>
    /// Blocks until the worker is done, then writes what is pending or what the worker failed to write.
    /// </summary>
    private void Flush()
    {
        if (_lastWrite is var (state, write))
        {
            write.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            if (write.IsFaulted)
                _userStateForSave ??= state;
            _lastWrite = null;
        }
        if (_userStateForSave == null)
            return;
        _file.Write(_defaultSerializer.Serialize(_userStateForSave));
        _userStateForSave = null;
    }
}
