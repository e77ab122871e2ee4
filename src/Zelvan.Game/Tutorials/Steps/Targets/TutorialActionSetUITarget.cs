namespace Zelvan.Game.Tutorials;

/// <summary>Targets objects of the scene, which it finds by their paths when it first needs them.</summary>
public class TutorialActionSetUITarget : TutorialTargetAction
{
    public new const string Name = "Targets/UISelect";

    public string?[] objectPath = [""];

    [NotCopied] private List<SceneObject?> data = [];
    private bool isInitialized;

    /// <summary>One slot for each path; it is empty where nothing was found.</summary>
    public List<SceneObject?> Data
    {
        get
        {
            if (!isInitialized)
            {
                data = [.. objectPath.Select(FindObjectAtPath)];
                isInitialized = true;
            }

            return data;
        }
        set
        {
            data = value;
            objectPath = [.. value.Select(target => target.Exists() ? GetPath(target.Transform) : "")];
        }
    }

    /// <summary>The names of the scene and of every object down to this one, joined by slashes.</summary>
    public static string GetPath(Transform transform) =>
        (transform.Parent is { } parent ? GetPath(parent) : transform.SceneObject.Scene) is { } above
            ? $"{above}/{transform.Name}"
            : transform.Name;

    /// <summary>The scene's name may be left out; the scene loaded last is then searched first.</summary>
    public static SceneObject? FindObjectAtPath(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var parts = path.Split('/');
        var scenes = SceneTree.Roots.ToLookup(root => root.Scene);
        return scenes.Contains(parts[0])
            ? GetObjectAtPath(scenes[parts[0]], parts, 1)
            : scenes.Reverse().Select(roots => GetObjectAtPath(roots, parts, 0))
                .FirstOrDefault(found => found is not null);
    }

    public static SceneObject? GetObjectAtPath(IEnumerable<SceneObject> objects, string[] parts, int depth)
    {
        var found = objects.FirstOrDefault(candidate => candidate.Name == parts.ElementAtOrDefault(depth));
        return found is null || depth == parts.Length - 1 ? found : GetObjectAtPath(found.Children, parts, depth + 1);
    }

    public void UpdateSerialization() => Data = [.. Data];

    public void ClearData() => (data, isInitialized) = ([], false);

    protected override IEnumerable<SceneObject?> FindTargets() => Data;

    protected override void OnEnabled() => SceneTree.Loaded += OnSceneLoaded;

    protected override void OnDisabled()
    {
        SceneTree.Loaded -= OnSceneLoaded;
        ClearData();
    }

    private void OnSceneLoaded(string scene) => ClearData();
}
