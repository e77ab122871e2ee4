/*
 * Takes figures from a pool by name, places and animates them, and gives them back after a set
 * time or when hidden. Spawn records each figure in a dictionary, through which Hide and the
 * name-based ChangeAnimation find it, so an unknown name does nothing there.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>The window on which intro scenes place animated figures by name.</summary>
public class UICutsceneInterface : WindowBase
{
    public Pool pool = null!;

    /// <summary>The figure placed last under each name.</summary>
    private readonly Dictionary<string, SceneObject> figures = [];

    public static UICutsceneInterface? instance { get; private set; }

    public static UICutsceneInterface? Instance => instance;

    public void Spawn(string name, string? animation, Vector3 position, bool needDespawn, float time)
    {
        if (pool.Spawn(name) is not { } figure)
        {
            return;
        }

        figures[name] = figure;
        figure.Rect.AnchoredPosition = position.AsVector2();
        figure.Active = true;
        ChangeAnimation(figure.Transform, animation);
        if (needDespawn)
        {
            pool.Despawn(figure, time);
        }
    }

    public void Hide(string name)
    {
        // The entry goes in either case, but an inactive figure is not handed to the pool.
        if (figures.Remove(name, out var figure) && figure.Active)
        {
            pool.Despawn(figure);
        }
    }

    public void ChangeAnimation(string name, string? animation)
    {
        if (figures.TryGetValue(name, out var figure))
        {
            ChangeAnimation(figure.Transform, animation);
        }
    }

    public void ChangeAnimation(Transform transform, string? animation)
    {
        if (!string.IsNullOrEmpty(animation))
        {
            // Inactive children are searched too, and a figure without an Animator is passed over.
            transform.GetInChildren<Animator>(includeInactive: true)?.Play(animation);
        }
    }

    protected override void OnCreated() => instance = this;
}
