/*
 * Passes each lookup to the resource manager; UiManager turns a null result into an exception that
 * names the template.
 */
using Core.Runtime.ResourceStorage;
using Core.Runtime.Ui.Interfaces;

namespace Core.Runtime.Ui.ResourceLoaders;

/// <summary>Takes view templates from the preloaded assets.</summary>
public sealed class ResourceManagerUiResourceLoader(ResourceManager resources) : IUiResourcesLoader
{
    public Template? GetResource(string resourceName) => resources.LoadResourcePreloaded<Template>(resourceName);
}
