namespace App.Runtime.Loading;

/// <summary>One step of a load.</summary>
public abstract class BaseLoadManagerTask(string name)
{
    /// <summary>The key of the text that the loading screen shows while the step runs.</summary>
    public string Name { get; } = name;

    public abstract Task LoadAsync(CancellationToken token);
}
