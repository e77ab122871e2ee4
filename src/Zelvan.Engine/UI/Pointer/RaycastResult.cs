namespace Zelvan.Engine;

/// <summary>An object under the pointer and the raycaster that found it.</summary>
public readonly record struct RaycastResult(SceneObject Target, UIRaycaster? Raycaster)
{
    /// <summary>The sorting order of the canvas; the higher is in front.</summary>
    public int SortingOrder { get; init; }
}
