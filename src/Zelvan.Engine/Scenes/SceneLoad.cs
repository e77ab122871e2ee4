namespace Zelvan.Engine;

/// <summary>A scene that is being built over several frames.</summary>
[Shared]
public sealed class SceneLoad
{
    private readonly string name;
    private readonly IEnumerator<SceneObject> builder;
    private readonly bool additive;
    private readonly List<SceneObject> roots = [];

    internal SceneLoad(string name, IEnumerable<SceneObject> scene, bool additive) =>
        (this.name, builder, this.additive) = (name, scene.GetEnumerator(), additive);

    public bool IsDone { get; private set; }

    /// <summary>Rises towards 1; an estimate, since a scene does not say how many roots it has.</summary>
    public float Progress => IsDone ? 1 : roots.Count / (roots.Count + 3f);

    internal void Continue()
    {
        if (builder.MoveNext())
        {
            roots.Add(builder.Current);
            return;
        }

        IsDone = true;
        SceneTree.Open(name, roots, additive);
    }
}
