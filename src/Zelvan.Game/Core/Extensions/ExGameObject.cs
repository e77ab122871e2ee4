namespace Zelvan.SDK.Core;

/// <summary>Small lookups in the tree of scene objects.</summary>
public static class ExGameObject
{
    public static T GetComponentForced<T>(this SceneObject _object)
        where T : Component, new() => _object.Get<T>() ?? _object.Add<T>();

    public static T? GetComponentInChildren<T>(this SceneObject _obj, bool _includeInactive)
        where T : class => _obj.GetInChildren<T>(_includeInactive);

    public static SceneObject? FindChild(this SceneObject? _go, string _name) =>
        _go?.Children.FirstOrDefault(child => child.Name == _name);

    /// <summary>Searches the object itself and its active descendants, depth first.</summary>
    public static SceneObject? FindChildGameObject(this SceneObject go, string withName) =>
        go.GetAllInChildren<Transform>().Find(transform => transform.Name == withName)?.SceneObject;

    /// <summary>Adds a component of the same class and with the same values as the given one.</summary>
    public static T AddComponent<T>(this SceneObject go, T _clonnedComponent)
        where T : Component => ((T)go.Add(_clonnedComponent.GetType())).CopyValues(_clonnedComponent)!;
}
