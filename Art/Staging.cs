namespace Art;

/// <summary>Short ways to put things into a scene.</summary>
public static class Staging
{
    /// <summary>A new empty object under the parent.</summary>
    public static Transform Child(this Transform parent, string name, Vector3 at = default, Vector3 euler = default)
    {
        var child = new SceneObject(name, parent).Transform;
        (child.LocalPosition, child.LocalEulerAngles) = (at, euler);
        return child;
    }

    /// <summary>A new empty rectangle that fills the parent.</summary>
    public static UiRect Child(this UiRect parent, string name) => UiRect.Create(name, parent).Stretch();

    /// <summary>A new object that shows a mesh, matte unless a material is given.</summary>
    public static MeshRenderer Model(
        this Transform parent,
        string name,
        Mesh mesh,
        Material? material = null,
        Vector3 at = default,
        Vector3 euler = default,
        float scale = 1
    )
    {
        var child = parent.Child(name, at, euler);
        child.LocalScale = new Vector3(scale);
        return child.Object.Add(new MeshRenderer(mesh, material ?? Materials.Matte));
    }

    /// <summary>For ground and far scenery, whose triangles the shadow pass can do without.</summary>
    public static MeshRenderer WithoutShadow(this MeshRenderer renderer)
    {
        renderer.CastsShadow = false;
        return renderer;
    }

    /// <summary>Adds a component to the same object, and goes on with the first.</summary>
    public static T With<T>(this T host, Component component)
        where T : Component
    {
        host.Object.Add(component);
        return host;
    }

    /// <inheritdoc cref="With{T}"/>
    public static UiRect With(this UiRect rect, Component component)
    {
        rect.Object.Add(component);
        return rect;
    }

    /// <summary>A camera, and a warm sun over its left shoulder whose shadows cover what the camera looks at.</summary>
    public static (Camera Camera, Sun Sun) CameraAndSun(Vector3 from, Vector3 lookAt, float fieldOfView = 40)
    {
        var eye = new SceneObject("Camera");
        eye.Transform.Position = from;
        eye.Transform.LookAt(lookAt);
        var light = new SceneObject("Sun");
        light.Transform.EulerAngles = new Vector3(48, eye.Transform.EulerAngles.Y + 32, 0);
        var distance = Vector3.Distance(from, lookAt);
        var halfView = distance * MathF.Tan(fieldOfView / 2 * Scalar.ToRadians);
        return (
            eye.Add(new Camera { FieldOfView = fieldOfView }),
            light.Add(new Sun { ShadowDistance = distance, ShadowRadius = halfView * 2 })
        );
    }
}
