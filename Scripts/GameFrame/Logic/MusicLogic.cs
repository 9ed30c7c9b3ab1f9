/*
 * Initialize starts the tune from a clip that must already be preloaded; the base constructor
 * injects the sound manager.
 */
namespace GameFrame.Logic;

/// <summary>Plays the game's tune.</summary>
public sealed class MusicLogic(float volume = 0.2f) : BaseLogic
{
    public const string ClipName = "MainTheme";

    [Inject]
    private readonly SoundManager _soundManager = null!;

    public override void Initialize() =>
        _soundManager.PlayMusic(ResourceManager.LoadResourcePreloaded<AudioClip>(ClipName), volume);
}
