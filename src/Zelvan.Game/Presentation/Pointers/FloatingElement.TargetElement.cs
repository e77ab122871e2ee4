namespace Zelvan.SDK.Presentation;

public partial class FloatingElement
{
    /// <summary>One stop on a pointer's path.</summary>
    public class TargetElement
    {
        private const float OffsetReach = 0.85f;

        /// <summary>The offset of a UI target is measured from its centre, in parts of its size.</summary>
        public TargetElement(Transform? target, Vector3 offset, EaseFunction? tweener)
        {
            Target = target;
            Tweener = tweener ?? Easing.linear;
            Space = target is UIRect ? CoordSpace.UISpace : CoordSpace.WorldSpace;
            Offset = target is UIRect rect
                ? new Vector3(rect.Area.Center + OffsetReach * offset.AsVector2() * rect.Size, 0)
                : offset;
        }

        public Transform? Target { get; }

        public Vector3 Offset { get; }

        public CoordSpace Space { get; }

        public EaseFunction Tweener { get; }

        /// <summary>A value on the way from this stop to the next; this stop's while both have one target.</summary>
        public Vector2 Ease(Vector2 here, TargetElement next, Vector2 there, float mix) =>
            next.Target == Target ? here : new Vector2(Tweener(here.X, there.X, mix), Tweener(here.Y, there.Y, mix));
    }
}
