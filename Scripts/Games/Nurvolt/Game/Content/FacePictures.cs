namespace Games.Nurvolt.Game.Content;

/// <summary>
/// The item pictures: the kit's faces, each standing on the shelf and keeping up an idle motion of its own, with a
/// blink, so that a shelf of them is never quite still and no two beat in time.
/// </summary>
internal static class FacePictures
{
    public const int Count = 92;

    public static string Name(int index) => $"PictureFace{index + 1:00}";

    public static void Build(UiRect root, int index)
    {
        var face = root.Picture("Face", Faces.Nth(index));
        // Squashing and swaying happen about the foot of the face, where it stands on the shelf.
        face.UiRect.Pivot = new Vector2(0.5f, 0.12f);
        face.UiRect.Stretch();
        var (open, shut) = (Faces.Nth(index), Faces.Nth(index, eyesClosed: true));
        var seconds = 2.2f + index * 7 % 10 * 0.15f;
        var blink = 0.15f + index * 0.29f % 0.7f;
        var idle = new Clip(seconds, loops: true).Value(
            share => face.Sprite = share > 0.5f ? shut : open,
            (0, 0),
            (blink, 0),
            (blink + 0.01f, 1),
            (blink + 0.05f, 1),
            (blink + 0.06f, 0),
            (1, 0)
        );
        var rect = face.UiRect;
        root.Object.Add(
            Animator.Of(
                (index % 3) switch
                {
                    0 => idle.Rotation(rect, t => new(0, 0, 7 * Clip.Wave(t))),
                    1 => idle.Scale(rect, t => new(1 + 0.05f * Clip.Wave(t, 2), 1 - 0.05f * Clip.Wave(t, 2), 1)),
                    _ => idle.Position(rect, t => new(0, 9 * MathF.Max(0, Clip.Wave(t, 2)), 0))
                        .Rotation(rect, t => new(0, 0, 3 * Clip.Wave(t))),
                }
            )
        );
        root.Object.Add(new WidgetEmpty());
    }
}
