namespace Core.Runtime.Helpers;

/// <summary>Ordering, tidying and filling the children of a transform.</summary>
public static class TransformExtensions
{
    /// <summary>Makes a transform the sibling directly before or after the target.</summary>
    public static void SetTransformAfterOrBefore(this Transform current, Transform target, bool isBefore)
    {
        current.SetParent(target.Parent);
        // Taking a transform out from before the target moves the target one place up.
        var targetIndex = target.SiblingIndex - (current.SiblingIndex < target.SiblingIndex ? 1 : 0);
        current.SiblingIndex = isBefore ? targetIndex : targetIndex + 1;
    }

    public static void RoundPosition(this Transform transform, bool includeChildren)
    {
        foreach (var each in includeChildren ? transform.SelfAndDescendants() : [transform])
            each.LocalPosition = Vector3.Round(each.LocalPosition);
    }

    public static void DestroyChildren(this Transform parent, bool immediate)
    {
        foreach (var child in parent.Children.Reverse())
            if (immediate)
                child.Object.DestroyNow();
            else
                child.Object.Destroy();
    }

    /// <summary>Creates an object at the world's origin, as a child of the parent.</summary>
    public static T CreateChildWithComponent<T>(this Transform parent, string name)
        where T : Component, new()
    {
        var component = new SceneObject(name).Add(new T());
        component.Transform.SetParent(parent);
        return component;
    }
}
