namespace Games.Mireloom.Game.SceneProvider;

/// <summary>
/// What the logic may reach in a location's scene. Its template brings the parts that every location shares; the
/// behaviours of the location it finds itself, once, when it wakes.
/// </summary>
public sealed class MireloomSceneProvider(
    Camera camera,
    Transform transformCharacterRoot,
    Transform transformCharacterSpawn,
    TolvikAnimator characterAnimator,
    VirtualCamera primaryCamera,
    VirtualCamera secondaryCamera,
    VirtualCamera secondaryCamera2
) : Component
{
    /// <summary>The view camera; its yaw orients the joystick.</summary>
    public Camera Camera => camera;

    /// <summary>Moved by the joystick, with the hoover inside it.</summary>
    public Transform TransformCharacterRoot => transformCharacterRoot;

    /// <summary>The parent of the hoover of the current level.</summary>
    public Transform TransformCharacterSpawn => transformCharacterSpawn;

    /// <summary>Its first animation plays at every hoover swap and upgrade.</summary>
    public TolvikAnimator CharacterAnimator => characterAnimator;

    public VirtualCamera PrimaryCamera => primaryCamera;
    public VirtualCamera SecondaryCamera => secondaryCamera;
    public VirtualCamera SecondaryCamera2 => secondaryCamera2;

    public TrashFacilityBehaviour? TrashFacility { get; private set; }
    public ZoneBehaviour[] Zones { get; private set; } = [];
    public PuddleBehaviour[] Puddles { get; private set; } = [];
    public ZoneLockFacilityBehaviour[] ZoneLockFacilities { get; private set; } = [];
    public AssistantMoverFacilityBehaviour[] AssistantMoverFacilities { get; private set; } = [];
    public TutorialTriggerBehaviour[] TutorialTriggers { get; private set; } = [];

    /// <summary>The ground the hoover keeps to, which the gates of the side zones cut; none away from a location.</summary>
    public WalkableArea? WalkableArea { get; private set; }

    /// <summary>Every active object of the type in the loaded scenes, in no particular order.</summary>
    public static T[] FindAll<T>()
        where T : class => [.. Stage.FindAll<T>()];

    /// <summary>The one active object of the type, or none; more than one is an authoring fault.</summary>
    public static T? FindOneOrNothing<T>()
        where T : class
    {
        var found = Stage.FindAll<T>();
        return found.Count switch
        {
            0 => null,
            1 => found[0],
            _ => throw new ArgumentOutOfRangeException("Too many objects of type " + typeof(T).Name),
        };
    }

    protected override void OnWake()
    {
        TrashFacility = FindOneOrNothing<TrashFacilityBehaviour>();
        Zones = FindAll<ZoneBehaviour>();
        Puddles = FindAll<PuddleBehaviour>();
        ZoneLockFacilities = FindAll<ZoneLockFacilityBehaviour>();
        AssistantMoverFacilities = FindAll<AssistantMoverFacilityBehaviour>();
        TutorialTriggers = FindAll<TutorialTriggerBehaviour>();
        WalkableArea = FindOneOrNothing<WalkableAreaBehaviour>()?.WalkableArea;
    }
}
