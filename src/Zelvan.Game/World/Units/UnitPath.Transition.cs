namespace Zelvan.SDK.World;

public partial class UnitPath
{
    /// <summary>How a transition may be walked.</summary>
    public enum TransitionType
    {
        /// <summary>Both ways.</summary>
        Normal,

        /// <summary>Both ways, but a unit that came from one end does not turn back to it.</summary>
        MoveAlong,

        /// <summary>From the start to the end only.</summary>
        OneWay,
    }

    /// <summary>An edge of the waypoint graph.</summary>
    public class Transition
    {
        public TransitionType Type;
        public UnitPathPosition Start = null!;
        public UnitPathPosition End = null!;
    }
}
