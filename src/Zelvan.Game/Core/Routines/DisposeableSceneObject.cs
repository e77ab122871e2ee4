namespace Zelvan.SDK.Core;

/// <summary>Owns a scene object or asset, and destroys it when disposed or reclaimed.</summary>
public sealed class DisposeableSceneObject<T>(T? _value = null) : IDisposable
    where T : EngineObject
{
    ~DisposeableSceneObject() => Release();

    public T? Ref { get; set; } = _value;

    public static implicit operator T?(DisposeableSceneObject<T>? _owner) => _owner?.Ref;

    public static implicit operator DisposeableSceneObject<T>?(T? _value) => _value.Exists() ? new(_value) : null;

    public void Dispose()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    // May run on the finalizer's thread, so the destruction itself is posted.
    internal void Release()
    {
        if (Ref.OrNull() is { } owned)
        {
            Delay.Call(owned.DestroyNow);
            Ref = null;
        }
    }
}
