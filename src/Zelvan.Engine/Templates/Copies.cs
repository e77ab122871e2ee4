namespace Zelvan.Engine;

/// <summary>Deep copies of templates and assets.</summary>
public static class Copies
{
    /// <summary>
    /// Copies a tree under <paramref name="parent"/>, or into the scene; an active copy wakes at once.
    /// </summary>
    public static SceneObject Copy(this SceneObject template, Transform? parent = null)
    {
        SceneObject copy = template.CopyDetached();
        return parent is null ? SceneTree.Add(copy) : parent.SceneObject.AddChild(copy);
    }

    /// <summary>Copies the component's whole object and returns its counterpart there.</summary>
    public static T Copy<T>(this T template, Transform? parent = null) where T : Component
    {
        int index = Array.IndexOf(template.SceneObject.Attached, template);
        SceneObject copy = template.SceneObject.CopyDetached();
        var counterpart = (T)copy.Attached[index];
        _ = parent is null ? SceneTree.Add(copy) : parent.SceneObject.AddChild(copy);
        return counterpart;
    }

    /// <summary>Copies a tree into another template, to be adjusted before it wakes.</summary>
    public static SceneObject CopyDetached(this SceneObject template) => Copier.Tree(template);

    public static T Copy<T>(this T asset) where T : Asset
    {
        var copy = (T)new Copier().CopyAsset(asset);
        copy.Enable();
        return copy;
    }
}
