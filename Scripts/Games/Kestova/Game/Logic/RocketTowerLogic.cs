namespace Games.Kestova.Game.Logic;

/// <summary>The rack beside the launcher: loaded rockets move onto it, and the launcher takes the last one stored first.</summary>
public sealed class RocketTowerLogic : BaseLogic
{
    [Inject]
    private readonly KestovaSceneProvider _sceneProvider = null!;

    private readonly Stack<RocketData> _rockets = new();
    private readonly HashSet<RocketData> _rocketsInMove = [];

    public int StoredCount => _rockets.Count;
    public int MovingCount => _rocketsInMove.Count;

    /// <summary>Sends the rockets to the next places of the rack, in the order given.</summary>
    public void DepositRockets(RocketData[] rockets)
    {
        var time = _sceneProvider.RocketLauncher.DepositTime;
        foreach (var record in rockets)
        {
            var rocket = record.Rocket!.Transform;
            rocket
                .TweenPosition(GetPositionForStorage(_rockets.Count + _rocketsInMove.Count), time)
                .SetEase(Ease.OutQuad)
                .SetId(this);
            rocket
                .TweenRotation(Quaternion.Identity, time)
                .SetEase(Ease.OutQuad)
                .SetId(this)
                .OnComplete(() =>
                {
                    _rocketsInMove.Remove(record);
                    _rockets.Push(record);
                });
            _rocketsInMove.Add(record);
        }
    }

    /// <summary>Three rockets a layer: two side by side, and the third between them, half a layer higher.</summary>
    public Vector3 GetPositionForStorage(int storageIndex)
    {
        var launcher = _sceneProvider.RocketLauncher;
        var position = launcher.PivotRocketStorage.Position;
        position += (storageIndex % 3) switch
        {
            0 => new Vector3(-launcher.StorageWidth * 0.5f, 0, 0),
            1 => new Vector3(launcher.StorageWidth * 0.5f, 0, 0),
            _ => new Vector3(0, launcher.StoargeStepHeigth * 0.5f, 0),
        };
        return position + new Vector3(0, launcher.StoargeStepHeigth * (storageIndex / 3), 0);
    }

    /// <summary>Waits, a frame at a time, until a rocket lies on the rack, and takes it off.</summary>
    public async Task<RocketData> GetNextRocketAsync(CancellationToken token)
    {
        while (_rockets.Count == 0)
            await Wait.NextFrame(token);
        return _rockets.Pop();
    }
}
