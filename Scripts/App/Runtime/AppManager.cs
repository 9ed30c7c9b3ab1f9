/*
 * Starts the shell's services and takes them down again. The constructor loads the settings, opens
 * the log and binds the error handler, so that failures can be reported before any service exists.
 * Initialize then creates the services, initializes those in the container and adds the error
 * dialog last. Services find each other through the application's dependency scope: Bind only
 * publishes an instance there, while Register also hands it to the container that runs its
 * Initialize and Terminate.
 */
using App.Runtime.Advertisement;
using App.Runtime.Analytics;
using App.Runtime.Errors;
using App.Runtime.Loading;
using App.Runtime.LocalNotifications;
using App.Runtime.Logging;
using App.Runtime.SoundSystem;
using App.Runtime.Ui;
using Core.Runtime.Build;
using Core.Runtime.EngineTools.Bypassers;
using Core.Runtime.ErrorsHandling;
using Core.Runtime.ErrorsHandling.Processors;
using Core.Runtime.Helpers;
using Core.Runtime.PrefsUtil;
using Core.Runtime.ResourceStorage;
using Core.Runtime.Serialization;
using Core.Runtime.SystemState;
using Core.Runtime.Ui.CanvasVisualizer;
using Core.Runtime.Ui.ResourceLoaders;
using Localizations.Runtime;
using Serilog;

namespace App.Runtime;

/// <summary>The root of the shell. It creates every service in one fixed order and stops them in the reverse.</summary>
public sealed class AppManager : IInitializable
{
    private const int LogPriority = 1;
    private const int ErrorDialogPriority = 30;

    private readonly ApplicationSettings _applicationSettings = ApplicationSettings.Load();
    private readonly ILogger _logger;
    private readonly ErrorHandler _errorHandler;
    private readonly InitializableContainer _initializableContainer = new();
    private bool _servicesRun;

    public AppManager(string? gameIdOverride = null)
    {
        // The override must be applied before the log opens, because the log takes the id. A null
        // override keeps the id from the settings.
        _applicationSettings.GameId = gameIdOverride ?? _applicationSettings.GameId;
        AppLog.Open(_applicationSettings.GameId);
        // The factory reads Log.Logger at each call, not at the time of binding.
        Scope.BindFactory(receiver => receiver == null ? Log.Logger : Log.ForContext(receiver));
        _logger = Log.ForContext<AppManager>();

        // Bind returns its argument, so the build info is published and logged in one step. The
        // console's PrintBuildInfo resolves it later.
        _logger.Debug("BuildInfo:\n{BuildInfo}", Bind(BuildInfo.Load()));
        _logger.Debug("SystemReport: {SystemReport}", SystemInfoUtils.GetSystemReport());
        if (_applicationSettings.DebugConsoleAvailable)
            Catalogue.Make<Template>("DebugConsole").Instantiate();

        _errorHandler = new ErrorHandler();
        _errorHandler.RegisterProcessor(new LogExceptionProcessor(), LogPriority);
        Bind(_applicationSettings);
        Bind(_errorHandler);
    }

    private static DependencyContainer Scope => DependencyScope.Application;

    /// <summary>A failure that reaches the error handler before its dialog is registered is only logged.</summary>
    public void Initialize()
    {
        CreateServices();
        _initializableContainer.Initialize();
        // Set only after the container has initialized without throwing. If a step above fails,
        // Terminate skips the container and just clears the scope.
        _servicesRun = true;

        // Both services exist only after CreateServices, and the dictionary is loaded before the
        // dialog that uses the localization can be called.
        var localization = Scope.Resolve<LocalizationManager>();
        localization.LoadDictionary("Localizations/Universal");
        var errorDialog = new UnknownExceptionProcessor(Scope.Resolve<UiManager>(), localization);
        _errorHandler.RegisterProcessor(errorDialog, ErrorDialogPriority);
    }

    public void Terminate()
    {
        if (_servicesRun)
            _initializableContainer.Terminate();
        // Cleared so that a second call does not stop the container again. The scope goes last, so
        // its bindings still stand while the services stop.
        _servicesRun = false;
        DependencyScope.Clear();
    }

    private static T Bind<T>(T instance)
        where T : notnull
    {
        Scope.BindInstance(instance);
        return instance;
    }

    /// <summary>
    /// T is inferred from the argument, so a service is bound under its concrete type, which is the
    /// type to ask for when resolving it.
    /// </summary>
    private T Register<T>(T service)
        where T : IInitializable
    {
        _initializableContainer.Register(service);
        return Bind(service);
    }

    /// <summary>
    /// A service is made only after whatever its constructor takes, as with the resources before
    /// the UI manager. Keep that when moving a line, and remember that it also changes the order of
    /// registration.
    /// </summary>
    private void CreateServices()
    {
        Register(new UnhandledExceptionManager(_errorHandler));
        var stateObject = new SceneObject("-ApplicationStateHandler") { IsKeptAcrossScenes = true };
        var applicationState = Bind(stateObject.Add(new ApplicationStateHandler()));
        Bind(stateObject.Add(new PhysicsStepBypasser()));
        Bind(new PrefsWrapper(new DefaultSerializer()));
        // The factory runs for each request, so every taker gets an aggregator of its own and can
        // end it without touching another's.
        Scope.BindTransient(() => new SubscribeAggregator());
        Scope.BindTransient(() => new TaskAggregator(_errorHandler));
        var resources = Register(new ResourceManager());

        // StartScene puts this collection on its Views canvas, so that scene must be loaded before
        // Initialize runs. The layers are set up before the visualizer receives them.
        var layers =
            Stage.Find<CanvasLayerCollection>()
            ?? throw new InvalidOperationException("The start scene has no layer collection");
        layers.Init(UiLayers.AllLayers);
        // One history is shared by the visualizer, the UI manager and the back button manager, so
        // that they agree on the layers.
        var history = new LayersHistory();
        Register(new CanvasVisualizer(layers, history));
        Register(new UiManager(new ResourceManagerUiResourceLoader(resources), history));
        Register(new BackButtonManager(applicationState, history));

        Register(new SoundManager());
        Register(new SelectedGameManager());
        Register(new LocalizationManager());
        Register(new LoadManager());
        Register(new LocalNotificationsManager());
        var sends = _applicationSettings.SendAnalytics;
        // With analytics off no attribution manager is made, and the sender gets null in its
        // place. The sender is bound but not registered, so the container neither initializes nor
        // terminates it.
        var attribution = sends ? new AttributionAnalyticsManager(_applicationSettings.Attribution) : null;
        Bind(new MultiSendAnalyticsManager(sends, attribution));
        Register(new AdvertisementManager(_applicationSettings.AdMediation));
        Register(new LoginManager());
    }
}
