/*
 * Recomputes the scale on enabling and on each frame, so that a change in the play area's size is
 * followed, and writes it only to a root canvas.
 */
namespace Core.Runtime.Ui.Behaviours;

/// <summary>Scales its object's root canvas so that the reference resolution always fits the screen.</summary>
public sealed class GameCanvasScaler(Vector2? referenceResolution = null, int referencePixelsPerUnit = 100) : Component
{
    private readonly Vector2 _referenceResolution = referenceResolution ?? new Vector2(3840, 2160);
    private Canvas? _canvas;

    /// <summary>
    /// The smaller ratio wins, so neither side overflows: a 2400 x 1080 area against 3840 x 2160
    /// gives min(0.625, 0.5) = 0.5.
    /// </summary>
    public float Scale => MathF.Min(PlayArea.Width / _referenceResolution.X, PlayArea.Height / _referenceResolution.Y);

    protected override void OnEnable()
    {
        _canvas = Object.Find<Canvas>();
        Apply();
    }

    protected override void OnFrame() => Apply();

    protected override void OnDisable()
    {
        _canvas?.ScaleFactor = 1;
        _canvas?.ReferencePixelsPerUnit = 100;
    }

    private void Apply()
    {
        if (_canvas is { IsRoot: true })
            (_canvas.ScaleFactor, _canvas.ReferencePixelsPerUnit) = (Scale, referencePixelsPerUnit);
    }
}
