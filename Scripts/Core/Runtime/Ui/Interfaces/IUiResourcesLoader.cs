namespace Core.Runtime.Ui.Interfaces;

/// <summary>Where view templates come from.</summary>
public interface IUiResourcesLoader
{
    Template? GetResource(string resourceName);
}
