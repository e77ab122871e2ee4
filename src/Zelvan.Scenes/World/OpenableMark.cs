namespace Zelvan.Scenes;

/// <summary>A bubble over a plot whose builders are done, saying that a tap opens it.</summary>
public sealed class OpenableMark : Component
{
    public const string GroupKey = "openable";

    // The timer ends unseen, as a moment of the clock, so it is looked for twice a second.
    private const float CheckSeconds = 0.5f;

    public Area? area;
    public Sprite? icon;
    public Color tint = Color.White;

    /// <summary>The height of the bubble over the mark's foot.</summary>
    public float height = 2;

    private BubbleGroup? group;
    private bool? wasReady;
    private float sinceCheck = CheckSeconds;

    protected override void OnEnabled() => (wasReady, sinceCheck) = (null, CheckSeconds);

    protected override void Update()
    {
        sinceCheck += Time.Delta;
        if (sinceCheck < CheckSeconds || area is null)
        {
            return;
        }

        sinceCheck = 0;
        var ready = area.IsReady;
        if (ready == wasReady)
        {
            return;
        }

        wasReady = ready;
        if (!ready)
        {
            Bubbles.Hide(group, 0);
            group = null;
        }
        else if (Bubbles.GetBubbleNode(Transform, Vector3.UnitY * height) is { } node)
        {
            group = node.GroupAdd(GroupKey, 1, true);
            if (group.AddPrefab<BubbleIcon>(BubbleType.Icon) is { } bubble)
            {
                bubble.Set(icon, SpriteMode.Normal);
                bubble.icon?.Color = tint;
            }
        }
    }
}
