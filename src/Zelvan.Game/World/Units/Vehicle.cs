namespace Zelvan.SDK.World;

/// <summary>
/// A vehicle that drives drawn paths: out of the map and straight back, or in along a hurried path, easing in and
/// out and telling its reactors where it is.
/// </summary>
public partial class Vehicle : Component, IEntityView
{
    public static readonly Dictionary<Type, Vehicle> Vehicles = [];

    public BezierPath? PathIn;

    /// <summary>The way out; without one, the way in backwards.</summary>
    public BezierPath? PathOut;

    /// <summary>The hurried way in; without one, the way in.</summary>
    public BezierPath? PathSpeedUp;

    public BezierPath? PathFirst;
    public float SpeedNormal = 5;
    public float SpeedFast = 5;

    /// <summary>How far ahead of the vehicle its future position is taken.</summary>
    public float kInertial = 1;

    /// <summary>Off while driving, on when back.</summary>
    public List<Collider> Colliders = [];

    public EntityBase? Owner;
    public bool Available;
    public bool IsSpeedUp;
    public bool IsGoingOut;
    public Action? OnReturnEvent;
    public IVehicleMoveReactor[] Reactors = [];
    public EaseFunction PathEasing = null!;
    public PathData? PathInCache;
    public PathData? PathOutCache;
    public PathData? PathSpeedUpCache;

    private Routine? pathRoutine;

    public bool IsDriving => pathRoutine is { IsRunning: true };

    public virtual void Init(EntityBase _base, EntityData _data) => Owner = _base;

    public virtual void PlayFirstAppearance()
    {
        if (PathFirst is { Count: > 0 })
        {
            Set(new PathData(PathFirst.Nodes));
        }
    }

    public virtual void Send(Vector3 _target) => Send();

    public virtual void Send(string _target) => Send();

    public void Send()
    {
        if (Available && PathOutCache is not null)
        {
            IsGoingOut = true;
            Set(PathOutCache);
        }
    }

    public void Summon()
    {
        if (!Available && PathInCache is not null)
        {
            IsGoingOut = false;
            Set(IsSpeedUp ? PathSpeedUpCache! : PathInCache);
        }
    }

    public virtual void SpeedUp(float _customSpeed)
    {
        IsSpeedUp = true;
        if (!Available && PathSpeedUpCache is not null)
        {
            IsGoingOut = false;
            Set(PathSpeedUpCache);
        }
    }

    public virtual void SummonInstant()
    {
        if (PathIn is not { Count: > 0 } || PathInCache is null)
        {
            return;
        }

        StopRoutine(pathRoutine);
        pathRoutine = null;
        IsGoingOut = false;
        Transform.Position = PathIn.Nodes[^1].Position;
        foreach (var reactor in Reactors)
        {
            reactor.PathDone(PathInCache);
        }

        IsSpeedUp = false;
        Available = true;
        SetColliders(true);
    }

    public virtual void Set(PathData _data)
    {
        StopRoutine(pathRoutine);
        pathRoutine = null;
        pathRoutine = StartRoutine(PathRoutine(_data));
    }

    public virtual IEnumerator StartPathPrepareRoutine(PathData _data)
    {
        yield return null;
    }

    public virtual void OnPathBegin(PathData _data)
    {
    }

    public virtual void OnMove(Transform _transform, Vector3 _previous, Vector3 _current, Quaternion _nodeRotation)
    {
    }

    public virtual void OnMove(
        Transform _transform, Vector3 _previous, Vector3 _current, Vector3 _future, Quaternion _nodeRotation) =>
        OnMove(_transform, _previous, _current, _nodeRotation);

    /// <summary>A way out has ended; the vehicle turns straight back.</summary>
    public virtual void OnAway()
    {
        if (!Available && PathInCache is not null)
        {
            IsGoingOut = false;
            Set(IsSpeedUp ? PathSpeedUpCache! : PathInCache);
        }
    }

    public virtual void OnReturn() => OnReturnEvent.Execute();

    /// <summary>Eases in on the way out and out on the way in, a quarter of the way back to the plain value.</summary>
    public float EaseFunc(float _start, float _end, float _value)
    {
        var eased = IsGoingOut ? Easing.easeInSine(_start, _end, _value) : Easing.easeOutSine(_start, _end, _value);
        return eased + ((_value - eased) * 0.25f);
    }

    protected override void OnCreated()
    {
        PathEasing = EaseFunc;
        Reactors = [.. GetAllInChildren<IVehicleMoveReactor>(includeInactive: true)];
        Vehicles.TryAdd(GetType(), this);
        if (PathIn is not { Count: > 0 })
        {
            Log.Error("Path is null for " + Name);
            return;
        }

        PathInCache = new PathData(PathIn.Nodes);
        PathOutCache = new PathData(PathOut is { Count: > 0 } ? PathOut.Nodes : PathIn.ReverseNodes);
        PathSpeedUpCache = PathSpeedUp is { Count: > 0 } ? new PathData(PathSpeedUp.Nodes) : PathInCache;
        Transform.Position = PathIn.Nodes[0].Position;
    }

    protected override void OnDestroyed()
    {
        Owner = null;
        if (Vehicles.TryGetValue(GetType(), out var entry) && entry == this)
        {
            Vehicles.Remove(GetType());
        }
    }

    private void SetColliders(bool _on) => Colliders.ForEach(collider => collider.Enabled = _on);
}
