namespace Games.Mireloom.Game.SceneProvider;

/// <summary>What the logic may reach in a location's scene. The behaviours it finds itself, once, when it wakes.</summary>
public sealed class MireloomSceneProvider : Component
{
    public required Camera Camera { get; init; }

    /// <summary>Moved by the joystick, with the hoover inside it.</summary>
    public required Transform TransformCharacterRoot { get; init; }

    /// <summary>The parent of the hoover of the current level.</summary>
    public required Transform TransformCharacterSpawn { get; init; }

    /// <summary>Its first animation plays at every hoover swap and upgrade.</summary>
    public required TolvikAnimator CharacterAnimator { get; init; }

    public required VirtualCamera PrimaryCamera { get; init; }
    public required VirtualCamera SecondaryCamera { get; init; }
    public required VirtualCamera SecondaryCamera2 { get; init; }

    /// <summary>The ground the hoover keeps to; the gates of the side zones cut it.</summary>
    public required WalkableArea WalkableArea { get; init; }

    public TrashFacilityBehaviour? TrashFacility { get; private set; }
    public ZoneBehaviour[] Zones { get; private set; } = [];
    public ZoneLockFacilityBehaviour[] ZoneLockFacilities { get; private set; } = [];
    public AssistantMoverFacilityBehaviour[] AssistantMoverFacilities { get; private set; } = [];
    public PuddleBehaviour[] Puddles { get; private set; } = [];
    public TutorialTriggerBehaviour[] TutorialTriggers { get; private set; } = [];

    protected override void OnWake()
    {
        var facilities = Stage.FindAll<TrashFacilityBehaviour>();
        if (facilities.Count > 1)
            throw new InvalidOperationException("Too many objects of type " + nameof(TrashFacilityBehaviour));
        TrashFacility = facilities.SingleOrDefault();
        Zones = [.. Stage.FindAll<ZoneBehaviour>()];
        ZoneLockFacilities = [.. Stage.FindAll<ZoneLockFacilityBehaviour>()];
        AssistantMoverFacilities = [.. Stage.FindAll<AssistantMoverFacilityBehaviour>()];
        Puddles = [.. Stage.FindAll<PuddleBehaviour>()];
        TutorialTriggers = [.. Stage.FindAll<TutorialTriggerBehaviour>()];
    }
}
