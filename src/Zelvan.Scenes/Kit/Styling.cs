namespace Zelvan.Scenes;

/// <summary>The words that change how an object looks and comes in.</summary>
public static class Styling
{
    extension(SceneObject self)
    {
        public SceneObject Tint(Color color) => self.Set<Graphic>(graphic => graphic.Color = color);

        /// <summary>Gives any object, a row or a column too, a rounded backdrop.</summary>
        public SceneObject On(Color color, RoundedShape shape)
        {
            var image = self.Ensure<Image>();
            (image.Color, image.Shape) = (color, shape);
            return self;
        }

        public SceneObject On(Color color, float radius = Theme.CardRadius) => self.On(color, new RoundedShape(radius));

        public SceneObject Clipped(float radius = 0) => self.With(new Clip { Radius = radius });

        /// <summary>Lets the pointer through it and all that it holds.</summary>
        public SceneObject Untouchable()
        {
            self.Ensure<OpacityGroup>().BlocksPointer = false;
            return self;
        }

        public SceneObject Turned(float degrees) => self.Set<Transform>(place => place.LocalEuler = new(0, 0, degrees));

        public SceneObject Magnified(float scale) =>
            self.Set<Transform>(place => place.LocalScale = new(scale, scale, 1));

        public SceneObject FontSize(int size) => self.Set<Text>(text => text.FontSize = size);

        public SceneObject Bold() => self.Set<Text>(text => text.Font = Font.Heavy);

        /// <summary>Sets a text that needs no translation, such as "×2".</summary>
        public SceneObject Says(string literal) => self.Set<Text>(text => text.Value = literal);

        /// <summary>Lets a text shrink where it would not fit.</summary>
        public SceneObject Shrinking() => self.Set<Text>(text => text.BestFit = true);

        public SceneObject OneLine() => self.Shrinking().Set<Text>(text => text.Wrap = false);

        /// <summary>Makes a text light with an ink outline, to be read over any picture.</summary>
        public SceneObject Outlined(float width = 3) => self.Set<Text>(text =>
            text.SceneObject.Tint(Theme.Light).With(new Outline { Color = Theme.Ink, Width = width }));

        /// <summary>Eases in whenever it is switched on.</summary>
        public SceneObject Appearing()
        {
            self.Ensure<OpacityGroup>();
            self.Add<Animator>().With(Kit.PopIn("Appear", 0.7f));
            return self;
        }

        /// <summary>Makes any object a button that answers to the pointer as the kit's own do.</summary>
        public SceneObject Clickable(out Button button)
        {
            (self.Get<Graphic>() ?? self.Add<HitArea>()).RaycastTarget = true;
            button = self.Ensure<Button>();
            return self.Pressable();
        }

        /// <summary>Sets what a button does when no class listens to it.</summary>
        public SceneObject OnClick(Action action) => self.Set<Button>(button => button.onClick += action);

        internal SceneObject Pressable() => self
            .Pivoted(Anchor.MiddleCenter)
            .With(new EnhancedButton { scaleTweener = [self.Add(new ScaleTween { Enabled = false })] })
            .With(new ControlLook { fade = self.Ensure<OpacityGroup>() });
    }
}
