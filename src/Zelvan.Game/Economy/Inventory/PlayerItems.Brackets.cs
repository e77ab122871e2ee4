namespace Zelvan.SDK.Economy;

// A reward flow opens a bracket, grants, closes it and replays the recorded effects when its animation is ready.
public partial class PlayerItems
{
    private const float ForgottenBracketSeconds = 3;

    // Innermost last. A list, because a forgotten bracket is taken out from the middle.
    private static readonly List<EffectStack> tempStack = [];

    public static bool delayEffects => tempStack.Count > 0;

    /// <summary>Records visual events from now on; a bracket that nobody closes replays itself.</summary>
    public static void EffectDelayBegin()
    {
        var bracket = new EffectStack();
        tempStack.Add(bracket);
        Delay.CallIn(ReplayIfForgotten, ForgottenBracketSeconds);

        void ReplayIfForgotten()
        {
            if (tempStack.Remove(bracket))
            {
                EffectDelayExecute(bracket);
            }
        }
    }

    /// <summary>Closes the innermost bracket and returns what it recorded.</summary>
    public static EffectStack EffectDelayEnd()
    {
        var bracket = tempStack.LastOrDefault() ?? new EffectStack();
        tempStack.Remove(bracket);
        return bracket;
    }

    public static void EffectDelayExecute(EffectStack stack, float delay = -1)
    {
        if (delay > 0)
        {
            Current.CallTimeout(() => EffectDelayExecute(stack), delay);
            return;
        }

        foreach (var change in stack)
        {
            Current?.EffectPlay(change.ID, change.Count, change.Object, change.Type, change.IsFirstItem);
        }
    }

    /// <summary>Shows the items as gains, last to first, without granting them.</summary>
    public static void EffectDelayExecute(
        Item[] items, SceneObject? source, DisplayType displayType = DisplayType.Normal, float delay = -1)
    {
        var stack = new EffectStack();
        stack.Stack.AddRange(items.Select(item => new OnItemUpdateStack(item.id, item.Count, source, displayType)));
        stack.Stack.Reverse();
        EffectDelayExecute(stack, delay);
    }

    /// <summary>One recorded change.</summary>
    public class OnItemUpdateStack(
        int id, double count, SceneObject? source, DisplayType type, bool isFirstItem = false)
    {
        public int ID = id;
        public double Count = count;
        public SceneObject? Object = source;
        public DisplayType Type = type;
        public bool IsFirstItem = isFirstItem;

        public ItemData? Data => Item.Get(ID);
    }

    /// <summary>The changes that one bracket recorded, in order.</summary>
    public class EffectStack : IEnumerable<OnItemUpdateStack>
    {
        public List<OnItemUpdateStack> Stack { get; } = [];

        public OnItemUpdateStack? this[int index] => Stack.ElementAtOrDefault(index);

        public IEnumerator<OnItemUpdateStack> GetEnumerator() => Stack.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
