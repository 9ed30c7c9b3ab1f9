namespace App.Runtime.SoundSystem;

/// <summary>Owns audio sources under one root object, which outlives scene loads.</summary>
internal abstract class SoundController(string rootName)
{
    private readonly SceneObject _rootGo = new(rootName) { IsKeptAcrossScenes = true };

    protected Transform Root => _rootGo.Transform;

    public virtual void Clear()
    {
        foreach (var source in _rootGo.FindAllInChildren<AudioSource>())
        {
            source.Stop();
            source.Clip = null;
        }
    }

    public void Terminate() => _rootGo.Destroy();
}
