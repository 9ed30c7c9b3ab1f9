namespace Games.Drimmet.Game.Content;

/// <summary>
/// Shrinks the row of colour buttons as a whole when a level has more colours than fit across the screen, so that the
/// end buttons, and the ring of a picked one swollen at an end, stay in view.
/// </summary>
internal sealed class ShrinkingRow(float room, float swell) : Component
{
    private RowLayout _layout = null!;

    protected override void OnWake() => _layout = Object.Get<RowLayout>();

    protected override void OnAnimate()
    {
        var children = Transform.Children;
        var width = 2 * swell - _layout.Spacing;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is UiRect { Object: { IsActiveSelf: true, IsDestroyed: false } } button)
                width += button.Size.X + _layout.Spacing;
        Transform.LocalScale = new Vector3(Math.Min(1, room / width));
    }
}
