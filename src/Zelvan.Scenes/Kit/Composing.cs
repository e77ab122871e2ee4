namespace Zelvan.Scenes;

/// <summary>The words that scenes put objects together with; each returns its object, so that they chain.</summary>
public static class Composing
{
    extension(SceneObject self)
    {
        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        /// <summary>Adds children; null ones are left out.</summary>
        public SceneObject Holding(params SceneObject?[] children)
        {
            foreach (var child in children.OfType<SceneObject>())
            {
                self.AddChild(child);
            }

            return self;
        }

        /// <summary>Hands out the object itself, or the first component of the asked type on or under it.</summary>
        public SceneObject As<T>(out T found)
            where T : SceneNode?
        {
            found = self as T ?? self.GetAllInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()
                ?? throw new InvalidOperationException($"{self.Name} has no {typeof(T).Name}");
            return self;
        }

        /// <summary>Adds a component and hands it out.</summary>
        public SceneObject With<T>(out T added)
            where T : Component?
        {
            added = (T)self.Add(typeof(T));
            return self;
        }

        public SceneObject With<T>(Action<T>? setUp = null)
            where T : Component, new()
        {
            var added = self.Add<T>();
            setUp?.Invoke(added);
            return self;
        }

        public SceneObject With(Component component) => self.Add(component).SceneObject;

        /// <summary>Adds a component together with the children that its fields refer to.</summary>
        public SceneObject Made<T>(Func<T, SceneObject[]> children)
            where T : Component, new() => self.Holding(children(self.Add<T>()));

        /// <summary>Changes the first component of a type on or under the object.</summary>
        public SceneObject Set<T>(Action<T> change)
            where T : Component
        {
            self.As(out T component);
            change(component);
            return self;
        }

        public SceneObject Hidden()
        {
            self.Active = false;
            return self;
        }

        /// <summary>Makes a group a list whose items are copies of <paramref name="item"/>.</summary>
        public SceneObject Listing(out GUIList list, SceneObject item) =>
            self.Holding(item.Hidden()).With(list = new() { prefab = item.Transform });

        internal T Ensure<T>()
            where T : Component, new() => self.Get<T>() ?? self.Add<T>();
    }
}
