namespace Zelvan.Scenes;

/// <summary>The words for an object's size and place, inside a row or column or free of any.</summary>
public static class Placing
{
    extension(SceneObject self)
    {
        public SceneObject Size(float side) => self.Size(side, side);

        public SceneObject Size(float width, float height) => self.Width(width).Height(height);

        public SceneObject Width(float width)
        {
            var element = self.Ensure<LayoutElement>();
            (element.MinWidth, element.PreferredWidth, element.FlexibleWidth) = (width, width, 0);
            self.Get<SizeFitter>()?.FitWidth = false;
            self.Rect.Width = width;
            return self;
        }

        public SceneObject Height(float height)
        {
            var element = self.Ensure<LayoutElement>();
            (element.MinHeight, element.PreferredHeight, element.FlexibleHeight) = (height, height, 0);
            self.Get<SizeFitter>()?.FitHeight = false;
            self.Rect.Height = height;
            return self;
        }

        /// <summary>Takes the whole width of its column, or a share of what its row has to spare.</summary>
        public SceneObject Wide(float share = 1)
        {
            var element = self.Ensure<LayoutElement>();
            (element.MinWidth, element.PreferredWidth, element.FlexibleWidth) = (0, 0, share);
            return self;
        }

        /// <summary>Takes the whole height of its row, or a share of what its column has to spare.</summary>
        public SceneObject Tall(float share = 1)
        {
            var element = self.Ensure<LayoutElement>();
            (element.MinHeight, element.PreferredHeight, element.FlexibleHeight) = (0, 0, share);
            return self;
        }

        /// <summary>Pins it to a place of its parent, moved right by x and up by y, outside any layout.</summary>
        /// <remarks>A text or a group without a size of its own takes that of its content.</remarks>
        public SceneObject At(Anchor place, float x = 0, float y = 0)
        {
            var (rect, element) = (self.Rect, self.Ensure<LayoutElement>());
            element.IgnoreLayout = true;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = place.Point();
            rect.AnchoredPosition = new(x, y);
            rect.SizeDelta = new(
                element.PreferredWidth > 0 ? element.PreferredWidth : rect.SizeDelta.X,
                element.PreferredHeight > 0 ? element.PreferredHeight : rect.SizeDelta.Y);
            if (self.Get<LayoutGroup>() is not null || self.Get<Text>() is not null)
            {
                var fitter = self.Ensure<SizeFitter>();
                (fitter.FitWidth, fitter.FitHeight) = (element.PreferredWidth <= 0, element.PreferredHeight <= 0);
            }

            return self.Get<Button>() is null ? self : self.Pivoted(Anchor.MiddleCenter);
        }

        /// <summary>Moves the point that it scales and turns about, leaving the object where it is.</summary>
        public SceneObject Pivoted(Anchor pivot)
        {
            // An object that follows its content grows from its pivot, which therefore has to stay at the pin.
            if (self.Get<SizeFitter>() is not ({ FitWidth: true } or { FitHeight: true }))
            {
                var (min, max) = (self.Rect.OffsetMin, self.Rect.OffsetMax);
                self.Rect.Pivot = pivot.Point();
                self.Rect.SetOffsets(min, max);
            }

            return self;
        }

        /// <summary>Covers its parent but for a margin.</summary>
        public SceneObject Fill(Padding margin = default) => self.Span(Vector2.Zero, Vector2.One, margin);

        /// <summary>Runs along one side of its parent: the middle anchor of a side names that side.</summary>
        public SceneObject Dock(Anchor side, float thickness, float margin = 0)
        {
            var far = -margin - thickness;
            return side switch
            {
                Anchor.UpperCenter => self.Span(new(0, 1), Vector2.One, new(margin, margin, margin, far)),
                Anchor.LowerCenter => self.Span(Vector2.Zero, new(1, 0), new(margin, margin, far, margin)),
                Anchor.MiddleLeft => self.Span(Vector2.Zero, new(0, 1), new(margin, far, margin, margin)),
                Anchor.MiddleRight => self.Span(new(1, 0), Vector2.One, new(far, margin, margin, margin)),
                _ => throw new ArgumentException($"{side} is no side", nameof(side)),
            };
        }

        /// <summary>Covers the part of its parent between two fractions of it, but for a margin.</summary>
        public SceneObject Span(Vector2 min, Vector2 max, Padding margin = default)
        {
            self.Ensure<LayoutElement>().IgnoreLayout = true;
            if (self.Get<SizeFitter>() is { } fitter)
            {
                fitter.FitWidth = fitter.FitHeight = false;
            }

            (self.Rect.AnchorMin, self.Rect.AnchorMax) = (min, max);
            self.Rect.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
            return self;
        }

        /// <summary>Sets the space between the children of a row, column or grid.</summary>
        public SceneObject Gap(float gap)
        {
            self.Get<LinearLayout>()?.Spacing = gap;
            self.Get<GridLayout>()?.Spacing = new(gap);
            return self;
        }

        public SceneObject Pad(Padding padding) => self.Set<LayoutGroup>(group => group.Padding = padding);

        public SceneObject Pad(float horizontal, float vertical) => self.Pad(new Padding(horizontal, vertical));

        /// <summary>Aligns the children of a group or the lines of a text.</summary>
        public SceneObject Align(Anchor alignment)
        {
            self.Get<LayoutGroup>()?.Alignment = alignment;
            self.Get<Text>()?.Alignment = alignment;
            return self;
        }

        /// <summary>Arranges it one way in a wide window and another in a tall one, as the window turns.</summary>
        /// <remarks>Each must set whatever the other does.</remarks>
        public SceneObject Oriented(Action<SceneObject> landscape, Action<SceneObject> portrait)
        {
            (Screen.IsLandscape ? landscape : portrait)(self);
            return self.With(new OrientationSwitch { landscape = landscape, portrait = portrait });
        }
    }
}
