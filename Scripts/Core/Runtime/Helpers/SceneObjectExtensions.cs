namespace Core.Runtime.Helpers;

/// <summary>Operations on an object together with its place in the tree.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The names from the root down to the object, joined by slashes.</summary>
    public static string GetObjectPath(this SceneObject sceneObject) =>
        sceneObject.Transform.Parent is { } parent
            ? $"{parent.Object.GetObjectPath()}/{sceneObject.Name}"
            : sceneObject.Name;

    public static void SetLayerRecursively(this SceneObject sceneObject, int layer)
    {
        foreach (var each in sceneObject.Transform.SelfAndDescendants())
            each.Object.Layer = layer;
    }
}
