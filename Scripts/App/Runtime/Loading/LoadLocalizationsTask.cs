/*
 * Loads a dictionary into the application's own LocalizationManager, synchronously, before the
 * returned task is handed back.
 */
using App.Runtime.Generated;
using Localizations.Runtime;

namespace App.Runtime.Loading;

/// <summary>Adds a game's texts to the shell's.</summary>
public sealed class LoadLocalizationsTask(string path)
    : BaseLoadManagerTask(UniversalLocalizationManager.LabelSystemLoadManagerTaskLoadDefinitions)
{
    /// <summary>
    /// Resolved when the step is constructed, so the manager must be bound before the load begins.
    /// </summary>
    private readonly LocalizationManager _localizationManager =
        DependencyScope.Application.Resolve<LocalizationManager>();

    public override Task LoadAsync(CancellationToken token)
    {
        _localizationManager.LoadDictionary(path);
        return Task.CompletedTask;
    }
}
