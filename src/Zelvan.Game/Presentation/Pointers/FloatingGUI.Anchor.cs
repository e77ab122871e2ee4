/*
 * Keeps the pointers that share one target in the order they were added, and switches on the scene
 * object of at most one. Adding and removing choose again at once, but code that changes a
 * pointer's flags has to call Refresh afterwards.
 */
namespace Zelvan.SDK.Presentation;

public partial class FloatingGUI
{
    /// <summary>The pointers on one target, of which the first that is active and wanted shows.</summary>
    public class Anchor : IEnumerable<FloatingElement>
    {
        private readonly List<FloatingElement> Items = [];

        public int Count => Items.Count;

        public void Add(FloatingElement pointer)
        {
            Items.Add(pointer);
            Refresh();
        }

        public void Remove(FloatingElement pointer)
        {
            Items.Remove(pointer);
            Refresh();
        }

        public void Refresh()
        {
            var shown = Items.Find(pointer => pointer is { IsActive: true, IsVisible: true });
            // When none qualifies, shown is null and each living pointer is switched off.
            Items.ForEach(pointer => pointer.OrNull()?.SceneObject.Active = pointer == shown);
        }

        public IEnumerator<FloatingElement> GetEnumerator() => Items.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
