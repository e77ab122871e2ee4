/*
 * Holds the bubbles of one group and brings new ones in. AddPrefab copies a template and hands the
 * copy to AddExisting, which parents it, lists it, shows it and asks for a layout pass. Once the
 * group has held bubbles, losing the last one destroys its object too. The owning node switches
 * the group on and off, which listeners hear as OnShow and OnHide.
 */
namespace Zelvan.SDK.Production;

/// <summary>The bubbles of one key on a node, laid out on an arc; only the node's best group is shown.</summary>
public partial class BubbleGroup : Component
{
    private const float MoveDuration = 1;

    [NotCopied]
    public BubbleNode? Owner;

    [NotCopied]
    public object? Key;

    /// <summary>
    /// The node reads this when it next chooses a group; a new value alone doesn't change which one
    /// is shown.
    /// </summary>
    public int Priorty;

    [NotCopied]
    public bool IsRemoved;

    private readonly List<Bubble> bubbles = new(4);
    private bool requireUpdate;
    private PositionCalculator? positionCalculatorOverridden;
    private Action? destroyOnHide;

    /// <summary>The place (x, y) and tilt in degrees of bubble number index of count.</summary>
    public delegate (Vector2 Position, float Angle) PositionCalculator(int index, int count);

    public event Action<BubbleGroup>? OnShow;

    public event Action<BubbleGroup>? OnHide;

    public event Action<BubbleGroup>? OnRemove;

    public int Count => bubbles.Count;

    public Transform trans => Transform;

    public List<Bubble> GetBubbles() => bubbles;

    public List<T> GetBubbles<T>() where T : Bubble
    {
        List<T> found = [];
        // Runs backwards, so the result lists the last added bubble first.
        for (var i = bubbles.Count - 1; i >= 0; i--)
        {
            found.AddNotNull(bubbles[i] as T);
        }

        return found;
    }

    public T? GetBubble<T>() where T : Bubble => bubbles.OfType<T>().FirstOrDefault();

    public T? GetBubble<T>(Func<T, bool> condition) where T : Bubble =>
        bubbles.OfType<T>().FirstOrDefault(condition);

    public T? AddExisting<T>(T? bubble) where T : Bubble
    {
        if (bubble is null)
        {
            return null;
        }

        // A new bubble calls off a removal under way: the wait that would destroy the group stops,
        // though bubbles already hiding still go, as those routines run on the bubbles.
        if (IsRemoved)
        {
            StopAllRoutines();
            DropDestroyOnHide();
            IsRemoved = false;
        }

        // Kept inactive until owner, parent and list are set, so that OnShow listeners find the
        // bubble in its group.
        bubble.SceneObject.Active = false;
        bubble.Owner = this;
        if (bubble.Transform.Parent != Transform)
        {
            bubble.Transform.SetParent(Transform);
            (bubble.Transform.LocalPosition, bubble.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }

        bubbles.Add(bubble);
        bubble.OnRemove += () => Forget(bubble);
        bubble.Show();
        UpdatePositionsDelayed();
        return bubble;
    }

    /// <summary>A copy of the template, made while the template is inactive so that it wakes only here.</summary>
    public T? AddPrefab<T>(T? template) where T : Bubble
    {
        if (template is null)
        {
            return null;
        }

        var wasActive = template.SceneObject.Active;
        template.SceneObject.Active = false;
        var copy = template.SceneObject.Copy(Transform);
        template.SceneObject.Active = wasActive;
        // Needed here because AddExisting resets the place only of bubbles that come from another
        // parent.
        copy.Transform.Position = Transform.Position;
        return AddExisting(copy.Get<T>());
    }

    public T? AddPrefab<T>() where T : Bubble => AddPrefab(Bubbles.GetPrefab<T>());

    public T? AddPrefab<T>(BubbleType type) where T : Bubble => AddPrefab(Bubbles.GetPrefab<T>(type));

    public Bubble? AddPrefab(BubbleType type) => AddPrefab(Bubbles.GetPrefab(type));

    public Bubble? AddPrefab(Bubble? template) => AddPrefab<Bubble>(template);

    public void SetBubblePositions(PositionCalculator? calculator)
    {
        positionCalculatorOverridden = calculator;
        if (bubbles.Count > 0)
        {
            UpdatePositionsDelayed();
        }
    }

    public (Vector2 Position, float Angle) GetBubblePosition(int index, int count) =>
        positionCalculatorOverridden?.Invoke(index, count) ?? Bubbles.CalculateBubblePosition(index, count);

    /// <summary>
    /// Loops over a copy, as bubbles may leave at once; the last to go also destroys the group.
    /// </summary>
    public void ClearBubbles() => bubbles.ToList().ForEach(bubble => RemoveBubble(bubble, 0, true));

    public void DoRemove(BubbleGroup? group) => group?.SceneObject.Destroy();

    protected override void OnEnabled()
    {
        // A pass left waiting while inactive is done in one jump, before listeners hear of the
        // group.
        UpdatePositions(forceInstant: true);
        OnShow?.Invoke(this);
    }

    protected override void OnDisabled() => OnHide?.Invoke(this);

    protected override void LateUpdate()
    {
        var scale = Bubbles.GetBubblesScale;
        var parent = Transform.Parent?.WorldScale ?? Vector3.One;
        // The sign cancels a mirrored parent: with scale 1.5 and a parent of -1 in X, the local X
        // is -1.5 and the bubbles are not mirrored.
        Transform.LocalScale = new Vector3(scale) * parent.Sign();
    }

    protected override void OnDestroyed()
    {
        for (var i = bubbles.Count - 1; i >= 0; i--)
        {
            bubbles[i].SceneObject.DestroyNow();
        }

        OnRemove?.Invoke(this);
    }

    private void Forget(Bubble bubble)
    {
        // Covers a bubble destroyed from elsewhere; one dropped by Remove is no longer listed, and
        // a group being destroyed clears its bubbles itself.
        if (IsDestroyed || !bubbles.Remove(bubble))
        {
            return;
        }

        if (bubbles.Count == 0)
        {
            SceneObject.Destroy();
        }
    }
}
