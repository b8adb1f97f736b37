namespace LunchPunch.Theme;

/// <summary>
/// Where an element goes and how large it is, in virtual pixels with y up. An element that is given a place of its
/// own floats: a row, column or grid around it leaves it alone.
/// </summary>
public static class Placement
{
    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Puts its middle at an offset from the parent's middle.</summary>
        public T At(float x, float y) => element.At(Alignment.MiddleCenter, x, y);

        /// <summary>Puts its middle at an offset from a corner or side of the parent.</summary>
        public T At(Alignment anchor, float x = 0, float y = 0)
        {
            var rect = Floating(element);
            (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor.Fraction, anchor.Fraction, new(x, y));
            return element;
        }

        /// <summary>
        /// Puts its own corner or side at an offset from the parent's, so that it grows away from there.
        /// </summary>
        public T Pinned(Alignment anchor, float x = 0, float y = 0)
        {
            RectOf(element).Pivot = anchor.Fraction;
            element.Node.Get<Text>()?.Alignment = anchor;
            return element.At(anchor, x, y);
        }

        /// <summary>Covers the parent, less a margin.</summary>
        public T Stretched(float margin = 0) => element.Stretched(new Insets(margin));

        public T Stretched(Insets margin)
        {
            var rect = Floating(element);
            rect.Get<SizeFitter>()?.IsEnabled = false;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            (rect.OffsetMin, rect.OffsetMax) = (new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
            return element;
        }

        /// <summary>Fixes the size. A text wraps and shrinks to fit it.</summary>
        public T Sized(float width, float height)
        {
            var rect = RectOf(element.Wide(width));
            rect.SizeDelta = new Vector2(width, height);
            rect.Get<SizeFitter>()?.IsEnabled = false;
            return element;
        }

        public T Sized(float side) => element.Sized(side, side);

        /// <summary>Fixes the width; the height of a text or a column still follows its content.</summary>
        public T Wide(float width)
        {
            var rect = RectOf(element);
            rect.SizeDelta = rect.SizeDelta with { X = width };
            if (rect.Get<SizeFitter>() is { } fitter)
                (fitter.FitsWidth, ItemOf(rect).PreferredWidth) = (false, width);
            return element;
        }

        /// <summary>Where a text, or the children of a row, column or grid, go within it.</summary>
        public T Aligned(Alignment alignment)
        {
            element.Node.Get<Text>()?.Alignment = alignment;
            element.Node.Get<LayoutGroup>()?.Alignment = alignment;
            return element;
        }

        /// <summary>The gap between the children of a row, column or grid.</summary>
        public T Spaced(float gap)
        {
            element.Node.Get<LineLayout>()?.Spacing = gap;
            element.Node.Get<GridLayout>()?.Spacing = new Vector2(gap);
            return element;
        }

        public T Padded(float sides, float ends)
        {
            element.Node.Require<LayoutGroup>().Padding = new Insets(sides, ends);
            return element;
        }

        public T Scaled(float scale)
        {
            element.Node.LocalScale = new Vector3(scale);
            return element;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            element.Node.LocalEuler = new Vector3(0, 0, degrees);
            return element;
        }
    }

    internal static RectNode RectOf(IElement element) => (RectNode)element.Node;

    private static LayoutItem ItemOf(Node node) => node.Get<LayoutItem>() ?? node.Add(new LayoutItem());

    private static RectNode Floating(IElement element)
    {
        ItemOf(element.Node).IsIgnored = true;
        return RectOf(element);
    }
}
