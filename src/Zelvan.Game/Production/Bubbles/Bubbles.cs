/*
 * Lays out a row of bubbles on an arc and gives their common scale, through static members that
 * read the settings of one live component. Index and count go through bubblePos first, its result
 * feeds the formulas for x, y and tilt, and the answer is cached per pair. The component registers
 * itself on creation, and until it is destroyed it passes visibility changes of its GUI group on
 * to BubbleNode.
 */
namespace Zelvan.SDK.Production;

/// <summary>The bubble service: the templates, the arc's formulas, and short calls for the other modules.</summary>
public partial class Bubbles : Component
{
    public const string ArgumentBubbleIndex = "i";
    public const string ArgumentBubbleCount = "C";
    public const string ArgumentBubblePosition = "pos";
    public const string BubbleNodeName = "bubble node";

    /// <summary>
    /// Centres the row on zero: three bubbles get -1, 0 and 1, two get -0.5 and 0.5. With the
    /// formulas below, position 1 lies 20 degrees round a circle of radius 2, at about x 0.68 and y
    /// -0.12.
    /// </summary>
    public Expression bubblePos = "i - ( C - 1 ) * 0.5";
    public Expression bubbleX = "sin(pos * PI/9) * 2";
    public Expression bubbleY = "(cos(pos * PI/9) - 1) * 2";
    public Expression bubbleRotation = "pos * 20";
    public float BubbleScale = 1;
    public Vector3 defaultBubbleNodePosition = new(0, 2.65f, 0);
    public BubbleDict bubblesByEnum = new();
    public List<Bubble?> prefabs = [];
    public string guiGroup = "Bubbles";

    /// <summary>
    /// Entries are not dropped when a formula changes, so a new formula affects only pairs not yet
    /// asked for.
    /// </summary>
    private static readonly Dictionary<(int Index, int Count), (Vector2 Position, float Angle)> cachedBubblePositions =
        [];

    private static Dictionary<Type, Bubble>? prefabsDictionary;
    private static Bubbles? instance;

    /// <summary>Lets others change the scale of every group.</summary>
    public delegate void ScaleModifier(ref float scale);

    public static event ScaleModifier? ModifyBubbleScale;

    public static Bubbles? Instance => instance.OrNull() ?? (instance = SceneTree.FindAll<Bubbles>().FirstOrDefault());

    public static float GetBubblesScale
    {
        get
        {
            // Without a camera, or with a negative zoom, the factor is 0.8; zoom 1 gives 2.2.
            // Handlers then change the same value one after another.
            var zoom = GameCamera.Instance.Exists() ? GameCamera.Instance.zoom : 0;
            var scale = (Instance?.BubbleScale ?? 1) * ((MathF.Max(0, zoom) * 1.4f) + 0.8f);
            ModifyBubbleScale?.Invoke(ref scale);
            return scale;
        }
    }

    /// <summary>Where bubble number index of count stands on the arc, and its tilt; kept for the whole run.</summary>
    public static (Vector2 Position, float Angle) CalculateBubblePosition(int index, int count)
    {
        if (cachedBubblePositions.TryGetValue((index, count), out var known))
        {
            return known;
        }

        var service = Instance ?? new Bubbles();
        var pos = service.bubblePos.Evaluate(new(ArgumentBubbleIndex, index), new(ArgumentBubbleCount, count));
        ReadOnlySpan<Expression.Arg> args =
            [new(ArgumentBubbleIndex, index), new(ArgumentBubbleCount, count), new(ArgumentBubblePosition, pos)];
        var place = new Vector2((float)service.bubbleX.Evaluate(args), (float)service.bubbleY.Evaluate(args));
        return cachedBubblePositions[(index, count)] = (place, (float)service.bubbleRotation.Evaluate(args));
    }

    protected override void OnCreated()
    {
        instance = this;
        GUIManager.OnUIVisibilityChanged += OnUIVisibilityChanged;
    }

    protected override void OnDestroyed()
    {
        GUIManager.OnUIVisibilityChanged -= OnUIVisibilityChanged;
        // A newer component may have registered meanwhile, and its entry must stay.
        if (instance == this)
        {
            instance = null;
        }
    }

    private void OnUIVisibilityChanged(string part, bool visible)
    {
        if (part == guiGroup)
        {
            BubbleNode.SetGlobalHidden(!visible);
        }
    }

    /// <summary>The templates by bubble type.</summary>
    public class BubbleDict : CustomEnumDictionary<BubbleType, int, Bubble>;
}
