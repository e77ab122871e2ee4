/*
 * Puts a hand, an arrow or a frame on a target for an owner. Each kind takes the same path:
 * Replace hides the owner's old pointer and spawns a template from the pool, the kind's own
 * settings are applied, and Show registers the result under its owner and target. A missing target
 * or a failed spawn therefore leaves the owner with no pointer. The entity overloads only work out
 * the transform, and some the offset, before they call the transform ones.
 */
namespace Zelvan.SDK.Presentation;

public partial class FloatingGUI
{
    public const string PoolName = "gui";
    public const string HandTemplate = "FloatingHand";
    public const string ArrowTemplate = "FloatingArrow";
    public const string FrameTemplate = "FloatingFrame";

    private const float HandScale = 0.5f;

    public static void HandBegin(
        object? _owner, Transform? _target, EaseFunction? _easer = null, Vector3 _offset = default)
    {
        if (Replace<TutorialHand>(_owner, HandTemplate, _target, _offset, _easer) is not { } hand)
        {
            return;
        }

        hand.Transform.LocalScale = new Vector3(HandScale);
        // The hand must be registered before HandAppend looks it up by owner; otherwise HandAppend
        // would call back here without end.
        Show(_owner, _target!, hand);

        // The first target is on the path twice, which is the time that the hand presses on it.
        HandAppend(_owner, _target, _easer, _offset);
    }

    public static void HandAppend(
        object? _owner, Transform? _target, EaseFunction? _easer = null, Vector3 _offset = default)
    {
        // An owner without a pointer gets a new hand that starts at this target, so callers may
        // append without a begin.
        if (Get(_owner) is not { } hand)
        {
            HandBegin(_owner, _target, _easer, _offset);
        }
        else if (_target.Exists())
        {
            hand.Add(_target, _offset, _easer);
        }
    }

    public static void HandAppend<T>(object? _owner, T? _entity, EaseFunction? _easer = null, Vector3 _offset = default)
        where T : class, IObjectGetter, ISizeDefine =>
        HandAppend(_owner, TargetOf(_entity), _easer, Stretched(_offset, _entity));

    public static void ArrowShow(object? _owner, Transform? _target, Vector3 _offset = default, float _rotation = 0)
    {
        if (Replace<TutorialArrow>(_owner, ArrowTemplate, _target, _offset) is not { } arrow)
        {
            return;
        }

        // An offset of exactly (0, 1, 0) or (0, -1, 0) sets the pivot's y to 0; any other, such as
        // (0, 2, 0), keeps it at 0.5.
        var isUpright = Vector3.Abs(_offset) == Vector3.UnitY;
        arrow.Transform.LocalEuler = new Vector3(0, 0, _rotation);
        arrow.Transform.Children[0].Rect.Pivot = new Vector2(0.5f, isUpright ? 0 : 0.5f);
        // Replace returns a pointer only for a target that exists, so the target cannot be null
        // here.
        Show(_owner, _target!, arrow);
    }

    public static void ArrowShow(
        object? _owner, IObjectGetter? _entity, Vector3 _offset = default, float _rotation = 0) =>
        ArrowShow(_owner, TargetOf(_entity), Stretched(_offset, _entity as ISizeDefine), _rotation);

    public static void FrameShow(
        object? _owner, Transform? _target, Vector3 _offset = default, Vector4 _padding = default,
        float _rotation = 0, bool _arrowActive = true, bool _handActive = false)
    {
        if (Replace<FloatingFrame>(_owner, FrameTemplate, _target, _offset) is not { } frame)
        {
            return;
        }

        frame.Padding = _padding;
        frame.SetRotation(_rotation);
        frame.SetMode(_arrowActive, _handActive);
        Show(_owner, _target!, frame);
    }

    public static void FrameShow<T>(
        object? _owner, T? _entity, Vector3 _offset = default, Vector4 _padding = default,
        float _rotation = 0, bool _arrowActive = true, bool _handActive = false)
        where T : class, IObjectGetter =>
        FrameShow(_owner, TargetOf(_entity), _offset, _padding, _rotation, _arrowActive, _handActive);

    /// <summary>Hides the owner's pointer and, when there is a target, spawns a new one on it.</summary>
    private static T? Replace<T>(
        object? owner, string template, Transform? target, Vector3 offset, EaseFunction? easer = null)
        where T : FloatingElement
    {
        // This has to come before the new pointer is registered, because Show adds to a dictionary
        // that throws when the owner is already in it.
        Hide(owner);
        var pointer = target.Exists() ? Pools.Get(PoolName).Spawn(template)?.Get<T>() : null;
        pointer?.Show();
        pointer?.Set(target, offset, easer);
        return pointer;
    }

    private static Transform? TargetOf(IObjectGetter? entity) => entity?.GetGameObject().OrNull()?.Transform;

    /// <summary>
    /// Takes the larger of the plain and the multiplied offset for each axis: size (2, 3, 1) turns
    /// (0, 1, 0) into (0, 3, 0), while a size below one leaves a positive offset as it was. An
    /// entity without a size counts as one.
    /// </summary>
    private static Vector3 Stretched(Vector3 offset, ISizeDefine? sized) =>
        Vector3.Max(offset, offset * (sized?.Size ?? Vector3.One));
}
