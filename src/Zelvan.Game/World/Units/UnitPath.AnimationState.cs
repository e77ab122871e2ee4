namespace Zelvan.SDK.World;

/// <summary>The way of a unit over the map, and the animations that it rests in.</summary>
public partial class UnitPath
{
    /// <summary>Which way a figure faces while a state plays.</summary>
    public enum FlipState : byte
    {
        Unchanged,
        Right,
        Left,
    }

    /// <summary>One idle animation and how much longer than its clip it is kept.</summary>
    public class AnimationState(StringHashed _name, FlipState _flipState, float _durationOffset)
    {
        public StringHashed AnimationName = _name;
        public FlipState FlipState = _flipState;
        public float DurationOffset = _durationOffset;

        public AnimationState()
            : this("Idle", FlipState.Unchanged, 0)
        {
        }

        public int Hash => AnimationName.Hash;

        public override string ToString() => AnimationName;
    }
}
