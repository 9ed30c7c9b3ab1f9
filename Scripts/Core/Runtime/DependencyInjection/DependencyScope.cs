using System.Diagnostics.CodeAnalysis;

namespace Core.Runtime.DependencyInjection;

/// <summary>The application's three containers, each the parent of the next.</summary>
public static class DependencyScope
{
    static DependencyScope() => Build();

    /// <summary>The shell's services and settings.</summary>
    public static DependencyContainer Application { get; private set; }

    /// <summary>The running game's definitions, state and managers.</summary>
    public static DependencyContainer Game { get; private set; }

    /// <summary>The objects of the loaded scene. Views inject themselves from here.</summary>
    public static DependencyContainer Scene { get; private set; }

    [MemberNotNull(nameof(Application), nameof(Game), nameof(Scene))]
    public static void Build()
    {
        Application = new DependencyContainer();
        Game = new DependencyContainer(Application);
        Scene = new DependencyContainer(Game);
    }

    public static void Clear()
    {
        Application.UnbindAll();
        Game.UnbindAll();
        Scene.UnbindAll();
        Build();
    }

    public static void ClearScene()
    {
        Scene.UnbindAll();
        Scene = new DependencyContainer(Game);
    }
}
