/*
 * Keeps, for each sector of the mould, a live set of the colliders inside it that have the
 * sector's colour, and derives the completion from the sizes of these sets. The collectors' enter
 * and exit events update the sets, and ResetListeners starts over with new ones whenever the
 * spheres are cleared or the mould is replaced.
 */
namespace Games.Drimmet.Game.Logic;

/// <summary>Counts the spheres that lie in a sector of their own colour.</summary>
public sealed class LevelCompletionCheckLogic : BaseLogic
{
    [Inject]
    private readonly SceneBuildLogic _sceneBuildLogic = null!;

    private HashSet<Collider>[] _collidersBySectors = [];
    private FormDef _formDef = new();

    /// <summary>The mean of the sectors' fills, none of which counts for more than full.</summary>
    public int LevelCompletionPercent
    {
        // With 30 of 40 spheres in one sector and 25 of 20 in another, the fills are 75 and 100,
        // the mean is 87.5 and the result 87.
        get
        {
            var sum = 0f;
            for (var i = 0; i < _formDef.Sectors.Length; i++)
            {
                var required = _formDef.Sectors[i].SpheresRequired;
                // A sector that requires nothing counts as full, which also avoids dividing by
                // zero.
                sum += required == 0 ? 100 : MathF.Min(_collidersBySectors[i].Count * 100f / required, 100);
            }
            return (int)(sum / Math.Max(_formDef.Sectors.Length, 1));
        }
    }

    public override void Initialize() => ResetListeners();

    /// <summary>Starts counting from nothing, in the mould that stands in the scene.</summary>
    public void ResetListeners()
    {
        SubscribeAggregator.ClearSubscriptions();
        _formDef = _sceneBuildLogic.Form;
        var collectors = _sceneBuildLogic.GoForm!.Get<FormBehaviour>().Collectors;
        _collidersBySectors =
        [
            .. _formDef.Sectors.Select((_, i) => Count(collectors[i], _sceneBuildLogic.Level.Colors[i])),
        ];
    }

    public void PrintSectorsInfo()
    {
        foreach (var (sector, colliders) in _collidersBySectors.Index())
            EngineLog.Warning($"Sector {sector} has {colliders.Count} colliders");
    }

    /// <summary>
    /// The returned set is the one the two handlers go on changing, so the caller sees each change
    /// without asking again.
    /// </summary>
    private HashSet<Collider> Count(TriggerBypasser collector, string colorId)
    {
        HashSet<Collider> inside = [];
        SubscribeAggregator.ListenGameEvent(
            collector.OnEnter,
            collider =>
            {
                if (collider.Object.FindInParents<BallBehavior>()?.ColorId == colorId)
                    inside.Add(collider);
            }
        );
        // Needs no colour check, since removing a collider that was never added does nothing.
        SubscribeAggregator.ListenGameEvent(collector.OnExit, collider => inside.Remove(collider));
        return inside;
    }
}
