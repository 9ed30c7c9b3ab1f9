namespace App.Runtime.SoundSystem;

/// <summary>Uses ten sources in turn, so the eleventh effect in a row cuts off the first.</summary>
internal abstract class PooledSoundController : SoundController
{
    private const int PoolSize = 10;

    private readonly AudioSource[] _audioSources;
    private int _cyclicIndex;

    protected PooledSoundController(string rootName, Func<string, Transform, AudioSource> createSource)
        : base(rootName) => _audioSources = [.. Enumerable.Range(0, PoolSize).Select(i => createSource($"{i}", Root))];

    protected AudioSource NextSource()
    {
        var source = _audioSources[_cyclicIndex];
        _cyclicIndex = (_cyclicIndex + 1) % PoolSize;
        return source;
    }
}
