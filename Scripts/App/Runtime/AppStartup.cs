using App.Runtime.Content;
using App.Runtime.Ui;
using Art;
using AssemblyHelper.Runtime;
using Core.Runtime.Serialization;
using Serilog;

namespace App.Runtime;

/// <summary>Where a host, having started the engine, starts the application.</summary>
public static class AppStartup
{
    private const string StartSceneName = "StartScene";

    // The title's first, since the loading screen's look wants them soonest.
    private static readonly string PrintableLetters = string.Concat(
        "Dervan".Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code)).Distinct()
    );

    /// <summary>Whether the picker is open, its buttons taking a click.</summary>
    public static bool IsPickerOpen => TopScreen is ScreenSystemLogin;

    /// <summary>Whether a game has been loaded and is in play, not still under the loading screen.</summary>
    public static bool IsGamePlayable =>
        DependencyScope.Application.TryResolve<UiManager>() is { } ui
        && Stage.SceneName != StartSceneName
        && ui.GetTopView(UiLayers.Screen) is not ScreenSystemLoading;

    private static WidgetBase? TopScreen =>
        DependencyScope.Application.TryResolve<UiManager>()?.GetTopView(UiLayers.Screen);

    /// <param name="gameId">Overrides <see cref="ApplicationSettings.GameId"/> until the engine stops, restarts included.</param>
    public static void Start(string? gameId = null)
    {
        Catalogue.Register(new SystemPack(gameId));
        Stage.Load(Catalogue.Scene(StartSceneName));
    }

    /// <summary>
    /// Shows the loading screen's look until <see cref="Start"/> replaces it, so that a window need not stay empty
    /// while the shell is made. It is not a view, and needs no service.
    /// </summary>
    public static void ShowLoadingView() =>
        SystemScreens.StartingUp(UiRect.Create("LoadingView").With(new Canvas { SortOrder = CanvasOrder.Views }));

    /// <summary>
    /// Compiles on the workers, from the process's first moment, the JSON reader and the logger, which the shell's
    /// root takes first: begun only once the window is open, the main thread caught them still compiling and waited.
    /// They are managed code alone, and do not slow the window's opening.
    /// </summary>
    public static void WarmUpReaders()
    {
        Task.Run(() => new DefaultSerializer().DeserializeString<ApplicationSettings>("{}"));
        Task.Run(() => new LoggerConfiguration().CreateLogger().Dispose());
    }

    /// <summary>
    /// Loads and draws on the workers, while the window opens, what the shell's start would otherwise wait for on the
    /// main thread: the games' assemblies and the letters of the picker.
    /// </summary>
    public static void WarmUp()
    {
        Font.ShapeAhead(PrintableLetters);
        Task.Run(() => CompanyAssembliesHelper.GetCompanyGames().Count());
    }
}
