namespace Art.Figures;

/// <summary>
/// One rigid part of a figure. It turns about its joint, and fills a capsule that stands along the joint's y axis,
/// round ends included in the height. Knees and elbows are hinges about x: knees bend by positive angles, elbows by
/// negative ones.
/// </summary>
public sealed record FigurePart(
    Transform Joint,
    FigurePart? Parent,
    MeshRenderer Renderer,
    Vector3 Center,
    float Radius,
    float Height
);
