namespace Brenmark.Engine.Ui;

/// <summary>Chained settings for the interface. Distances are pixels to the pivot, by default the centre.</summary>
public static class Placing
{
    extension<T>(T self)
        where T : Widget
    {
        /// <summary>The offset from the anchors, which are the parent's centre unless they are moved.</summary>
        public T At(float x, float y)
        {
            self.Element.AnchoredPosition = new Vector2(x, y);
            return self;
        }

        public T AtTop(float below, float x = 0) => self.Anchored(Anchor.Top, x, -below);

        public T AtBottom(float above, float x = 0) => self.Anchored(Anchor.Bottom, x, above);

        public T AtLeft(float inside, float y = 0) => self.Anchored(Anchor.Left, inside, y);

        public T AtRight(float inside, float y = 0) => self.Anchored(Anchor.Right, -inside, y);

        /// <summary>Pins the element to one place in its parent, keeping its size.</summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            var size = self.Element.Size;
            self.Spanning(anchor, anchor).Element.Size = size;
            return self.At(x, y);
        }

        public T Sized(float side) => self.Sized(side, side);

        /// <summary>Gives the element a size of its own, which no longer follows its parent's.</summary>
        public T Sized(float width, float height)
        {
            var element = self.Element;
            element.AnchorMin = element.AnchorMax = (element.AnchorMin + element.AnchorMax) / 2;
            element.Size = new Vector2(width, height);
            return self;
        }

        public T Filling(float margin = 0) => self.Filling(margin, margin, margin, margin);

        public T Filling(float left, float top, float right, float bottom)
        {
            var element = self.Spanning(Anchor.BottomLeft, Anchor.TopRight).Element;
            element.SizeDelta = -new Vector2(left + right, top + bottom);
            element.AnchoredPosition = new Vector2(left, bottom) + element.SizeDelta * element.Pivot;
            return self;
        }

        /// <summary>Stretches the element between two places in its parent.</summary>
        public T Spanning(Vector2 min, Vector2 max)
        {
            var element = self.Element;
            (element.AnchorMin, element.AnchorMax) = (min, max);
            element.SizeDelta *= new Vector2(min.X == max.X ? 1 : 0, min.Y == max.Y ? 1 : 0);
            return self;
        }

        public T Pivoted(Vector2 pivot)
        {
            self.Element.Pivot = pivot;
            return self;
        }

        public T Scaled(float scale)
        {
            self.Object.Scaled(scale);
            return self;
        }

        /// <summary>Degrees, anticlockwise.</summary>
        public T Turned(float angle)
        {
            self.Object.Turned(0, 0, angle);
            return self;
        }

        public T Inactive()
        {
            self.Object.Inactive();
            return self;
        }

        /// <summary>Makes the element a hit target, so that the pointer stops at it.</summary>
        public T Blocking()
        {
            self.Element.IsHitTarget = true;
            return self;
        }

        public T Clipping()
        {
            self.Element.ClipsChildren = true;
            return self;
        }
    }

    extension<T>(T self)
        where T : Graphic
    {
        public T Tinted(Color color)
        {
            self.Color = color;
            return self;
        }
    }

    extension(Image self)
    {
        public Image Filled(FillMode mode, float amount = 1)
        {
            (self.FillMode, self.FillAmount) = (mode, amount);
            return self;
        }

        public Image KeepingAspect()
        {
            self.KeepsAspect = true;
            return self;
        }
    }

    extension(Label self)
    {
        public Label Styled(TextStyle style)
        {
            self.Style = style;
            return self;
        }

        public Label Aligned(Vector2 alignment)
        {
            self.Alignment = alignment;
            return self;
        }

        public Label Wrapping()
        {
            self.Wraps = true;
            return self;
        }
    }
}
