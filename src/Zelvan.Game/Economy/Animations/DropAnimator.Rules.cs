namespace Zelvan.SDK.Economy;

public partial class DropAnimator
{
    /// <summary>In order of priority.</summary>
    public List<Settings> rules = [];

    /// <summary>An end of an animation.</summary>
    public enum SpawnPosition
    {
        Cursor,

        /// <summary>The object that caused the change.</summary>
        Target,
        Indicator,
    }

    /// <summary>The changes that a rule is for.</summary>
    [Flags]
    public enum ModifyMode
    {
        Add = 1,
        Remove = 2,
        Both = Add | Remove,
    }

    /// <summary>How a rule's object is obtained and released.</summary>
    public enum PoolingMode
    {
        /// <summary>It is part of the scene and plays in place.</summary>
        DoNotInstantiate,
        Pooled,
        NotPooled,
    }

    public Settings? GetRule(int id, double count, DisplayType type) => rules.Find(rule =>
        rule.Mode.HasFlag(count >= 0 ? ModifyMode.Add : ModifyMode.Remove)
        && rule.IsCountValid(count)
        && rule.IsTypeValid(type)
        && rule.IsItemValid(id));

    /// <summary>One rule: which changes play which animation, and between which places.</summary>
    public class Settings
    {
        public string Name = "Default";

        /// <summary>Carries an <see cref="IDropAnimation"/>.</summary>
        public SceneObject? Template;
        public PoolingMode Pooling = PoolingMode.Pooled;
        public SpawnPosition From = SpawnPosition.Target;
        public SpawnPosition To = SpawnPosition.Indicator;
        public ModifyMode Mode = ModifyMode.Both;

        /// <summary>Bit n accepts display type n; a negative mask accepts all.</summary>
        public int Types = -1;

        /// <summary>The item ids accepted; empty accepts all.</summary>
        public int[] Items = [];

        /// <summary>The absolute counts accepted, both ends included; any count when neither is positive.</summary>
        public IntPair CountRange = new(-1, -1);

        public bool GotItemCondition => Items.Length > 0;

        public bool GotCountCondition => CountRange.Left > 0 || CountRange.Right > 0;

        public bool IsTypeValid(DisplayType type) => Types < 0 || (Types & (1 << (int)type)) != 0;

        public bool IsItemValid(int id) => !GotItemCondition || Items.Contains(id);

        public bool IsCountValid(double count) =>
            !GotCountCondition || (CountRange.Left <= Math.Abs(count) && Math.Abs(count) <= CountRange.Right);

        public Transform? GetTarget(SpawnPosition position, SceneObject? obj, ResourceIndicator? indicator) =>
            position switch
            {
                SpawnPosition.Target => obj.OrNull()?.Transform,
                SpawnPosition.Indicator => indicator?.target,
                _ => null,
            };

        public (Transform? From, Transform? To) GetTargets(SceneObject? obj, ResourceIndicator? indicator) =>
            (GetTarget(From, obj, indicator), GetTarget(To, obj, indicator));
    }
}
