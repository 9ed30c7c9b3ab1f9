namespace Engine.Splines;

/// <summary>Carries its object along a spline, to the end of an open one and round and round a closed one.</summary>
/// <param name="spline">The path.</param>
/// <param name="space">What the spline's points are local to; the world unless given.</param>
public sealed class SplineFollower(Spline spline, Transform? space = null) : Component
{
    /// <summary>Lengths of the whole path a second. <see cref="Spline.PercentAt"/> converts from units a second.</summary>
    public float Speed { get; set; }
    public float Percent { get; set; }
    public bool FacesForward { get; set; } = true;

    protected override void OnEnable() => Place();

    protected internal override void OnFrame()
    {
        Percent += Speed * Clock.Delta;
        Percent = spline.IsClosed ? Scalar.Repeat(Percent, 1) : Scalar.Clamp01(Percent);
        Place();
    }

    private void Place()
    {
        var position = spline.PositionAt(Percent);
        Transform.Position = space?.TransformPoint(position) ?? position;
        if (FacesForward)
            Transform.Rotation = (space?.Rotation ?? Quaternion.Identity) * spline.RotationAt(Percent);
    }
}
