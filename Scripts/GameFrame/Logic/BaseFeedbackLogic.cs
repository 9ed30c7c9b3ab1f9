namespace GameFrame.Logic;

/// <summary>
/// The sounds that answer the player. A game's own <c>FeedbackLogic</c> names its clips, in the order they are taken,
/// and adds one method for each of its sounds; without names it has the click alone.
/// </summary>
public abstract class BaseFeedbackLogic(params string[] clipNames) : BaseLogic
{
    public const string ButtonClickName = "ButtonClick";

    private readonly Dictionary<string, AudioClip> _clips = [];

    [Inject]
    private readonly SoundManager _soundManager = null!;

    /// <summary>Takes every clip at once, so that a missing one fails as the game starts rather than at its moment.</summary>
    public override void Initialize()
    {
        foreach (var name in clipNames.Length > 0 ? clipNames : [ButtonClickName])
            _clips[name] = ResourceManager.LoadResourcePreloaded<AudioClip>(name);
    }

    public virtual void NotifyButtonClicked() => Play(ButtonClickName);

    protected void Play(string clipName, float volume = 1, float pitch = 1) =>
        _soundManager.Play2D(Clip(clipName), volume, pitch);

    protected void PlayAt(string clipName, Vector3 position, float volume = 1, float pitch = 1) =>
        _soundManager.Play3D(Clip(clipName), position, volume, pitch);

    private AudioClip Clip(string name) =>
        _clips.TryGetValue(name, out var clip)
            ? clip
            : throw new InvalidOperationException($"{GetType().FullName} does not name the clip {name}");
}
