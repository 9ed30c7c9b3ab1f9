namespace Core.Runtime.Helpers;

/// <summary>
/// Where an element of a scroll view's content is, and the normalized positions that show it. An element's position is
/// its centre, in the content's units.
/// </summary>
public static class ScrollViewExtensions
{
    extension(ScrollView view)
    {
        private Vector2 ViewportSize => view.Viewport.Size;
        private Vector2 Range => view.Content.Size - view.Viewport.Size;
        private float Scrolled => view.Range.X * view.HorizontalNormalizedPosition;

        public bool IsFullyVisible(float position, float width) =>
            position - width / 2 >= view.Scrolled && view.IsVisibleFromTheRight(position, width);

        public bool IsVisibleFromTheRight(float position, float width) =>
            position + width / 2 - view.Scrolled <= view.ViewportSize.X;

        /// <summary>The nearest position at which the whole element shows.</summary>
        public float PositionOfVisibilityHorizontally(float position, float width)
        {
            if (position - width / 2 < view.Scrolled)
                return Scalar.Clamp01((position - width / 2) / view.Range.X);
            return view.IsVisibleFromTheRight(position, width)
                ? view.HorizontalNormalizedPosition
                : Scalar.Clamp01((position + width / 2 - view.ViewportSize.X) / view.Range.X);
        }

        /// <summary>
        /// Puts the element a margin from the left edge or, if it cannot get that far, from the right.
        /// </summary>
        public float PositionToLeftOrRight(float position, float width, float zapas, out bool left)
        {
            var atLeftEdge = (position - width / 2 - zapas) / view.Range.X;
            left = atLeftEdge < 1;
            return Scalar.Clamp01(
                left ? atLeftEdge : (position + width / 2 - view.ViewportSize.X + zapas) / view.Range.X
            );
        }

        public float PositionOfCenterHorizontally(float localPosition, float offset) =>
            Scalar.Clamp01((offset / 2 + localPosition - view.ViewportSize.X / 2) / view.Range.X);

        public float PositionOfCenterVertically(float localPosition) =>
            Scalar.Clamp01((view.ViewportSize.Y / 2 + localPosition) / view.Range.Y + 1);

        public (float From, float To) CalculateVisibleRangeForElement(float position, float height)
        {
            var reach = (view.ViewportSize.Y + height) / (2 * view.Content.Size.Y);
            return (position - reach, position + reach);
        }
    }

    public static float PositionOfRowVertically(int totalCount, int itemsPerRow, int itemIndex) =>
        1 - (float)(itemIndex / itemsPerRow) / Math.Max(totalCount / itemsPerRow, 1);
}
