namespace Zelvan.SDK.Presentation;

/// <summary>Orders the sprites on and below its object by their depth, at the end of every frame.</summary>
public class SpriteSorter : Component
{
    public List<SpriteRenderer>? Renderers;

    private Routine? sortingRoutine;

    /// <summary>For building a template: numbers the sprites from the farthest to the nearest, once.</summary>
    public void Reset()
    {
        var depth = new DepthOrder();
        foreach (var (index, sprite) in Gather().OrderBy(sprite => depth.Of(sprite.Transform.Position)).Index())
        {
            sprite.SortingOrder = index;
        }
    }

    protected override void OnEnabled() => this.StartCoroutine(Sort(), ref sortingRoutine);

    protected override void OnChildrenChanged() => Gather();

    private List<SpriteRenderer> Gather() => Renderers = GetAllInChildren<SpriteRenderer>(includeInactive: true);

    private IEnumerator Sort()
    {
        var depth = new DepthOrder();
        Gather();
        while (true)
        {
            yield return Wait.EndOfFrame;
            foreach (var sprite in Renderers!)
            {
                sprite.SortingOrder = depth.Of(sprite.Transform.Position - Transform.Position);
            }
        }
    }
}
