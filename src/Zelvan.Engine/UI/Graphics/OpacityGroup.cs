namespace Zelvan.Engine;

/// <summary>Fades everything below it together and can keep the pointer from it.</summary>
public class OpacityGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls below answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the graphics below stop the pointer; otherwise it passes through them.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The opacity that all the groups at and above an object leave it.</summary>
    public static float Of(Transform? node) => node is null
        ? 1
        : Of(node.Parent) * (node.Get<OpacityGroup>() is { Enabled: true } group ? group.Alpha : 1);

    internal static bool AllowsInteraction(Transform? node) =>
        node is null
        || (node.SceneObject.Get<OpacityGroup>() is not { Enabled: true, Interactable: false }
            && AllowsInteraction(node.Parent));
}
