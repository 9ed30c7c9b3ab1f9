/*
 * Measures all children as one block, then walks a pen from the block's top left corner along the
 * axis, aligning each child across it.
 */
namespace Engine.Canvases;

/// <summary>Lines children up one after another, each at its own size.</summary>
public abstract class StackLayout(Vector2 axis) : Layout
{
    protected override void Arrange(List<UiRect> children)
    {
        var across = Vector2.One - axis;
        var block = axis * Spacing * Math.Max(children.Count - 1, 0);
        // Sizes add up along the axis and the largest counts across it: a row of 30 by 10 and 20
        // by 40 with spacing 5 gives 55 by 40.
        foreach (var child in children)
            block = Vector2.Max(block + child.Size * axis, child.Size * across);
        if (FitsContent)
            UiRect.Size = (block + new Vector2(2 * Padding)) * axis + UiRect.Size * across;

        var rightAndDown = new Vector2(1, -1);
        // Alignment counts y from the bottom, but the pen starts at the top.
        var fromTopLeft = new Vector2(Alignment.X, 1 - Alignment.Y);
        var pen = TopLeftOfBlock(block);
        foreach (var child in children)
        {
            PutTopLeftAt(child, pen + (block - child.Size) * across * fromTopLeft * rightAndDown);
            pen += (child.Size + new Vector2(Spacing)) * axis * rightAndDown;
        }
    }
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : StackLayout(Vector2.UnitX);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(Vector2.UnitY);
