namespace Engine.Navigation;

/// <summary>Walks its object along the shortest way to a destination, facing where it goes. It avoids no other agent.</summary>
public sealed class NavigationAgent(WalkableArea area) : Component
{
    private List<Vector3> _path = [];
    private Vector3 _destination;
    private int _next;

    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;
    public bool IsStopped { get; set; }

    /// <summary>True from setting a destination until the way is worked out, in the agent's next frame.</summary>
    public bool IsPathPending { get; private set; }

    /// <summary>The length of the way still to walk; infinite while there is no way, so that nothing arrives early.</summary>
    public float RemainingDistance
    {
        get
        {
            if (_path.Count == 0)
                return float.PositiveInfinity;
            var distance = 0f;
            for (var i = _next; i < _path.Count; i++)
                distance += Vector3.Distance(i == _next ? Transform.Position : _path[i - 1], _path[i]);
            return distance;
        }
    }

    /// <summary>A destination off the area stands for the nearest point on it.</summary>
    public void SetDestination(Vector3 destination)
    {
        (_destination, IsPathPending) = (destination, true);
        _path.Clear();
    }

    protected internal override void OnFrame()
    {
        if (IsPathPending)
            (_path, _next, IsPathPending) = (area.FindPath(Transform.Position, _destination), 0, false);
        if (!IsStopped && _next < _path.Count)
            Walk(Speed * Clock.Delta);
    }

    private void Walk(float stride)
    {
        var position = Transform.Position;
        for (; _next < _path.Count && Vector3.Distance(position, _path[_next]) <= stride; _next++)
            (stride, position) = (stride - Vector3.Distance(position, _path[_next]), _path[_next]);
        if (_next < _path.Count)
        {
            var heading = Quaternion.Look(_path[_next] - position);
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, heading, TurnSpeed * Clock.Delta);
            position = Vector3.MoveTowards(position, _path[_next], stride);
        }
        Transform.Position = position;
    }
}
