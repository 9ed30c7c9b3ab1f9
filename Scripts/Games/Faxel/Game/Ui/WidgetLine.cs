namespace Games.Faxel.Game.Ui;

/// <summary>The stroke that joins the two pictures of an answer.</summary>
public sealed class WidgetLine(Line uiLineRenderer, Line uiLineOutline) : WidgetGameBase
{
    private const float HideSeconds = 1;

    /// <param name="start">A world point, where the line's object is put.</param>
    /// <param name="finish">A world point, where the line ends.</param>
    public void BuildView(Vector2 start, Vector2 finish)
    {
        Transform.Position = new Vector3(start, 0);
        var end = Transform.InverseTransformPoint(new Vector3(finish, 0)).XY();
        foreach (var line in (Line[])[uiLineRenderer, uiLineOutline])
            line.Points.AddRange([Vector2.Zero, end]);
    }

    /// <summary>Fades the line out; the outline follows.</summary>
    public Tween Hide() =>
        uiLineRenderer
            .TweenAlpha(0, HideSeconds)
            .SetEase(Ease.OutQuad)
            .OnUpdate(() => uiLineOutline.Alpha = uiLineRenderer.Alpha);
}
