/*
 * Reaches a scene object through its owner, which Get looks up afresh, so once the owner is
 * reclaimed reads give null and Dispose finds nothing to release.
 */
namespace Zelvan.SDK.Core;

/// <summary>Refers to the owner of a scene object or asset without keeping that owner alive.</summary>
public sealed class WeakSceneObject<T>(T? _value) : IDisposable
    where T : EngineObject
{
    /// <summary>
    /// Only this weak reference holds the new owner, so a caller must keep what Get returns, or the
    /// owner's finalizer may destroy the object.
    /// </summary>
    private readonly WeakReference<DisposeableSceneObject<T>?> owner = new(new(_value));

    ~WeakSceneObject() => Get()?.Release();

    public static implicit operator WeakSceneObject<T>(T? _value) => new(_value);

    public static implicit operator DisposeableSceneObject<T>?(WeakSceneObject<T>? _ref) => Get(_ref);

    public static implicit operator bool(WeakSceneObject<T>? _ref) => Exists(_ref);

    public static DisposeableSceneObject<T>? Get(WeakSceneObject<T>? _ref) => _ref?.Get();

    public static bool Exists(WeakSceneObject<T>? _ref) => Get(_ref) is not null;

    public DisposeableSceneObject<T>? Get() => owner.TryGetTarget(out var target) ? target : null;

    public bool Exists() => Exists(this);

    public void Set(T? _value)
    {
        var target = Get() ?? new DisposeableSceneObject<T>();
        // A live owner is reused, so its other holders see the new value too.
        target.Ref = _value;
        Set(target);
    }

    public void Set(DisposeableSceneObject<T>? _value) => owner.SetTarget(_value);

    public void Dispose()
    {
        Get()?.Dispose();
        GC.SuppressFinalize(this);
    }

    public override bool Equals(object? obj) => obj is WeakSceneObject<T> other && Get() == other.Get();

    /// <summary>
    /// Changes when the owner is reclaimed or replaced; references without an owner are equal and
    /// give -1.
    /// </summary>
    public override int GetHashCode() => Get()?.GetHashCode() ?? -1;
}
