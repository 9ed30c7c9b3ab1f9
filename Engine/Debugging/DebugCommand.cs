using System.Reflection;

namespace Engine.Debugging;

/// <summary>How a line typed into the console ended.</summary>
/// <param name="IsFault">Whether it failed by an exception other than a <see cref="CommandRefusedException"/>.</param>
public readonly record struct CommandResult(bool Success, string Message, bool IsFault = false);

/// <summary>Thrown by a command, before it changes anything, when its arguments or the moment will not do.</summary>
public sealed class CommandRefusedException(string reason) : Exception(reason);

/// <summary>One registered command.</summary>
public sealed class DebugCommand
{
    private readonly MethodInfo _method;

    internal DebugCommand(object owner, MethodInfo method) =>
        (Owner, _method, Parameters) = (owner, method, method.GetParameters());

    public string Name => _method.Name;
    public IReadOnlyList<ParameterInfo> Parameters { get; }

    internal object Owner { get; }

    /// <summary>How to type it, as in "FPSLimit &lt;fps: integer&gt;".</summary>
    public override string ToString() =>
        Name + string.Concat(Parameters.Select(each => $" <{each.Name}: {Arguments.Describe(each.ParameterType)}>"));

    internal CommandResult Run(IReadOnlyList<string> words)
    {
        if (words.Count != Parameters.Count)
            return new CommandResult(false, $"Wrong number of arguments. Usage: {this}");
        var values = new object?[words.Count];
        for (var i = 0; i < words.Count; i++)
            if ((values[i] = Arguments.Parse(words[i], Parameters[i].ParameterType)) == null)
                return new CommandResult(false, $"\"{words[i]}\" will not do for {Parameters[i].Name}. Usage: {this}");
        try
        {
            var answer = _method.Invoke(Owner, BindingFlags.DoNotWrapExceptions, null, values, null);
            return new CommandResult(true, answer?.ToString() ?? "Done");
        }
        catch (Exception failure)
        {
            return new CommandResult(
                false,
                $"{Name} failed: {failure.Message}",
                failure is not CommandRefusedException
            );
        }
    }
}
