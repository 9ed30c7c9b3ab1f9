using System.Reflection;

namespace Engine.Debugging;

/// <summary>The commands that the debug console can run.</summary>
public static class DebugCommands
{
    private static readonly List<DebugCommand> Registered = [];

    /// <summary>Every command, by name.</summary>
    public static IReadOnlyList<DebugCommand> All =>
        [.. Registered.OrderBy(command => command.Name, StringComparer.OrdinalIgnoreCase)];

    /// <summary>Adds the marked methods of an object, or the marked static methods of a <see cref="Type"/>.</summary>
    public static void Register(object instanceOrStaticType)
    {
        Unregister(instanceOrStaticType);
        var (type, kind) = instanceOrStaticType is Type staticType
            ? (staticType, BindingFlags.Static | BindingFlags.FlattenHierarchy)
            : (instanceOrStaticType.GetType(), BindingFlags.Instance);
        foreach (var method in type.GetMethods(kind | BindingFlags.Public | BindingFlags.NonPublic))
            if (method.IsDefined(typeof(ConsoleCommandAttribute)))
                Registered.Add(new DebugCommand(instanceOrStaticType, method));
    }

    public static void Unregister(object instanceOrStaticType) =>
        Registered.RemoveAll(command => command.Owner == instanceOrStaticType);

    /// <summary>Runs a name, in any letter case, and its arguments. Of two commands with one name the later runs.</summary>
    public static CommandResult Execute(string line)
    {
        if (Arguments.Split(line) is not [var name, .. var arguments])
            return new CommandResult(false, "No command was given");
        return Registered
                .FindLast(command => command.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                ?.Run(arguments)
            ?? new CommandResult(false, $"There is no command \"{name}\"");
    }

    internal static void Reset() => Registered.Clear();
}
