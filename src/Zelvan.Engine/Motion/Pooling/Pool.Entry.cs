/*
 * Stacks the idle copies of one template; Pool pushes those it preloads or takes back, and Spawn
 * makes a new one when Take finds none.
 */
namespace Zelvan.Engine;

public sealed partial class Pool
{
    /// <summary>One template of a pool with its idle copies.</summary>
    public sealed class Entry
    {
        public SceneObject template = null!;
        public int preload;
        public Transform? parent;

        private readonly Stack<SceneObject> idle = [];

        internal int IdleCount => idle.Count;

        internal void Keep(SceneObject instance) => idle.Push(instance);

        internal SceneObject? Take()
        {
            // Copies destroyed while idle are dropped here.
            while (idle.TryPop(out var instance))
            {
                if (instance.Exists())
                {
                    return instance;
                }
            }

            return null;
        }
    }
}
