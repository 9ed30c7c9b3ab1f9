/*
 * Builds one hold button per colour of a pipe wave and works the fluid emitters from them.
 * Pressing sets speed and colour on the emitters whose names match the wave's filter; releasing
 * sets every emitter's speed to zero.
 */
namespace Games.Hoxley.Game.Ui;

/// <summary>A wave's colours. Holding one opens the wave's pipes with it; letting go of any shuts them all.</summary>
public sealed class WidgetHoxleyColorsRotator(Transform containerBaskets) : WidgetGameBase
{
    [Inject]
    private readonly DefinitionsHolder _defs = null!;

    [Inject]
    private readonly ResourceManager _resourceManager = null!;

    [Inject]
    private readonly HoxleySceneProvider _sceneProvider = null!;

    public void BuildView(ConveyorPipeWaveDef pipeWaveDef)
    {
        foreach (var paint in pipeWaveDef.Colors.Select(key => _defs.Colors.Colors[key]))
        {
            var sprite = _resourceManager.LoadResourcePreloaded<Sprite>(paint.Sprite);
            UiManager.CreateWidgetHoxleyColor(
                this,
                containerBaskets,
                sprite,
                () => Spray(pipeWaveDef.EmitterFilter, Color.Parse(paint.Color)),
                StopEmitters
            );
        }
    }

    protected override void CustomTerminate()
    {
        // The widget can be removed while a button is held, and without this the paint would go on
        // flowing.
        StopEmitters();
        base.CustomTerminate();
    }

    private void Spray(string filter, Color color)
    {
        // Zip pairs emitter and shape by index and stops at the shorter array. The filter matches
        // any part of the name, with case counting.
        foreach (var (emitter, shape) in _sceneProvider.ParticleEmitters.Zip(_sceneProvider.ParticleEmitterShapes))
            if (emitter.Object.Name.Contains(filter))
                (emitter.Speed, shape.Color) = (_defs.Game.EmitterSpeed, color);
    }

    private void StopEmitters() => Array.ForEach(_sceneProvider.ParticleEmitters, emitter => emitter.Speed = 0);
}
