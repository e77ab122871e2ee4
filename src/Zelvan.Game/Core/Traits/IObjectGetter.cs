namespace Zelvan.SDK.Core;

/// <summary>Something that stands for a scene object, which may change or be absent.</summary>
public interface IObjectGetter
{
    event Action? OnGameObjectChanged;

    SceneObject? GetGameObject();
}
