namespace GameFrame.Logic;

/// <summary>The sounds that answer the player. A game's own <c>FeedbackLogic</c> adds one method for each of its sounds.</summary>
public abstract class BaseFeedbackLogic : BaseLogic
{
    public const string ButtonClickName = "ButtonClick";

    [Inject]
    private readonly SoundManager _soundManager = null!;

    public virtual void NotifyButtonClicked() => Play(ButtonClickName);

    protected void Play(string clipName, float volume = 1, float pitch = 1) =>
        Play(ResourceManager.LoadResourcePreloaded<AudioClip>(clipName), volume, pitch);

    protected void Play(AudioClip clip, float volume = 1, float pitch = 1) => _soundManager.Play2D(clip, volume, pitch);

    protected void PlayAt(string clipName, Vector3 position, float volume = 1, float pitch = 1) =>
        _soundManager.Play3D(ResourceManager.LoadResourcePreloaded<AudioClip>(clipName), position, volume, pitch);
}
