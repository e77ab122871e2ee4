namespace Zelvan.SDK.World;

/// <summary>
/// A figure that walks the world map: to points, along drawn paths, about a rectangle or the open areas, or over a
/// waypoint graph, in straight steps.
/// </summary>
public partial class Unit : Component, IEarlyEntityView, IEntityView
{
    public const float MoveStopThreshold = 0.2f;

    public UnitAppearance? appearance;
    public float Speed = 1;

    /// <summary>The body's diameter: the room it keeps from others.</summary>
    public float Size = 0.5f;

    public float WaitMin = 1.5f;
    public float WaitMax = 4.5f;
    public EntityView? View;
    public Vector3 MoveVector;
    public bool IsMoving;
    public bool IsPaused;

    protected bool isInitialized;

    private Routine? pauseRoutine;

    /// <summary>Raised after every stop of a step.</summary>
    public event Action<Unit>? onStop;

    /// <summary>Raised at every step's start, with its destination.</summary>
    public event Action<Unit, Vector3>? onStart;

    public UnitAppearance? Appearance => appearance;

    public Routine? MoveCoroutine { get; private set; }

    public bool IsMoveRoutineActive => MoveCoroutine is { IsRunning: true };

    /// <summary>The waypoint that this unit has claimed; the claims are what the graph balances on.</summary>
    public UnitPathPosition? UsedPoint
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            if (field is not null)
            {
                field.Users--;
            }

            field = value;
            if (field is not null)
            {
                field.Users++;
            }
        }
    }

    public virtual void InitEarly(EntityBase _base, EntityData _data)
    {
        View = _base.ViewObject;
        InitEarly();
    }

    public virtual void Init(EntityBase _base, EntityData _data)
    {
        View = _base.ViewObject;
        Init();
    }

    public virtual void Init()
    {
        appearance ??= Get<UnitAppearance>() ?? SceneObject.Add<UnitAppearance2D>();
        isInitialized = true;
    }

    public virtual void InitEarly()
    {
    }

    /// <summary>Holds the walk where it is for a while; a pause in progress gives way to the new one.</summary>
    public void Pause(float _time)
    {
        StopRoutine(pauseRoutine);
        IsPaused = true;
        pauseRoutine = StartRoutine(PauseFor(_time));
    }

    public virtual List<Unit>? GetOthers() => null;

    /// <summary>A measure of crowding for the waypoint walk; plain units measure nothing.</summary>
    public virtual float? DoLocalAvoidance(List<Unit>? _others = null) => null;

    public bool IsPositionFree(Vector3 _destination) => IsPositionFree(_destination, GetOthers());

    public bool IsPositionFree(Vector3 _destination, List<Unit>? _others)
    {
        if (_others is null)
        {
            return true;
        }

        var room = Size * Size * 0.2f;
        return !_others.Exists(other => other.Exists() && other.SceneObject != SceneObject
            && room > Vector3.DistanceSquared(other.Transform.Position, _destination));
    }

    public float GetRandomWaitTime() => GetRandomWaitTime(Rng.Range(WaitMin, WaitMax));

    /// <summary>A pause that ends with the current animation: the seconds wanted, in whole rounds of it.</summary>
    public float GetRandomWaitTime(float _waitTime)
    {
        var length = appearance?.CurrentAnimationTime() ?? 0;
        if (length <= 0)
        {
            return _waitTime;
        }

        var left = appearance!.CurrentAnimationTimeLeft();
        return left + (length * MathF.Round(MathF.Max(0, _waitTime - left), MidpointRounding.ToEven));
    }

    protected override void OnCreated()
    {
        if (!isInitialized)
        {
            InitEarly();
            Init();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        StopRoutine(pauseRoutine);

        // A pause cut short here would otherwise hold the unit for ever once it is enabled again.
        IsPaused = false;
        UsedPoint = null;
        IsMoving = false;
        View = null;
    }

    private IEnumerator PauseFor(float seconds)
    {
        yield return Wait.Seconds(seconds);
        IsPaused = false;
    }
}
