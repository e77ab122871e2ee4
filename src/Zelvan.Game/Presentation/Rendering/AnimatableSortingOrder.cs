namespace Zelvan.SDK.Presentation;

/// <summary>
/// Lets an animation drive the sorting order of its object's renderer and sorting group through a float.
/// </summary>
public class AnimatableSortingOrder : Component
{
    private const int HighestDefault = 10000;

    public float sortingLayer;

    private Renderer? sr;
    private SortingGroup? sg;

    /// <summary>
    /// For building a template: starts from the lowest order among the sprites on and below the object.
    /// </summary>
    public void Reset() => sortingLayer = GetAllInChildren<SpriteRenderer>()
        .Select(sprite => Math.Min(sprite.SortingOrder, HighestDefault)).DefaultIfEmpty().Min();

    protected override void OnCreated()
    {
        sr = Get<Renderer>();
        sg = Get<SortingGroup>();
        sortingLayer = sg?.SortingOrder ?? sr?.SortingOrder ?? sortingLayer;
    }

    protected override void LateUpdate()
    {
        sr?.SortingOrder = (int)sortingLayer;
        sg?.SortingOrder = (int)sortingLayer;
    }
}
