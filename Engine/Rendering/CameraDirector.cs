namespace Engine.Rendering;

/// <summary>Moves the real camera to the winning virtual one, blending from wherever it was when the winner changed.</summary>
internal sealed class CameraDirector
{
    private VirtualCamera? _live;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) _from;
    private float _blendedFor;

    public void Drive(Camera camera)
    {
        if (VirtualCamera.UpdateAll() is not { } winner)
            return;
        if (winner != _live)
        {
            _from = (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
            // The scene's first view is cut to.
            _blendedFor = _live == null ? float.PositiveInfinity : 0;
            _live = winner;
        }
        _blendedFor += Clock.Delta;
        var blendTime = winner.BlendTime ?? camera.BlendTime;
        var share = blendTime > 0 ? Scalar.Smooth(_blendedFor / blendTime) : 1;
        camera.Transform.Position = Vector3.Lerp(_from.Position, winner.Transform.Position, share);
        camera.Transform.Rotation = Quaternion.Slerp(_from.Rotation, winner.Transform.Rotation, share);
        camera.FieldOfView = float.Lerp(_from.FieldOfView, winner.FieldOfView, share);
    }
}
