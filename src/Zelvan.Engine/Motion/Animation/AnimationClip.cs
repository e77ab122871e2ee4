namespace Zelvan.Engine;

/// <summary>A named movement with events, bound by paths below its player so that every copy can share it.</summary>
public sealed partial class AnimationClip : Asset
{
    public AnimationClip(string name, float length = 0)
    {
        Name = name;
        Id = name;
        Length = length;
    }

    public AnimationId Id { get; }

    public float Length { get; }

    public bool Loops { get; private set; }

    internal AnimationId? Successor { get; private set; }

    internal Dictionary<(string Path, AnimatedProperty Property), AnimationTrack> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    public AnimationClip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Names the state that follows when this one has played through.</summary>
    public AnimationClip Then(AnimationId state)
    {
        Successor = state;
        return this;
    }

    /// <summary>Calls a method of the components of the animated object, or of one below it, at a time.</summary>
    public AnimationClip Event<T>(float time, Action<T> call, string path = "")
        where T : class
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, Raise));
        return this;

        void Raise(SceneObject root)
        {
            foreach (var receiver in Resolve(root, path)?.GetAll<T>() ?? [])
            {
                call(receiver);
            }
        }
    }

    public AnimationClip AtEnd<T>(Action<T> call, string path = "")
        where T : class => Event(Length, call, path);

    internal static SceneObject? Resolve(SceneObject root, string path)
    {
        var target = path.Length == 0 ? root : root.Find(path);
        if (target is null)
        {
            Log.Error($"An animation of \"{root.Name}\" names \"{path}\", which is not below it");
        }

        return target;
    }
}
