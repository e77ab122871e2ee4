namespace Zelvan.SDK.Presentation;

/// <summary>Adds further scenes to the one that it is in.</summary>
public class SceneAddLoader : Component
{
    public LoadInfo[] Scenes = [];

    protected override void OnCreated()
    {
        foreach (var scene in Scenes.Where(scene => SceneTree.Roots.All(root => root.Scene != scene.Name)))
        {
            if (scene.IsAsync)
            {
                SceneTree.LoadAsync(scene.Name, additive: true);
            }
            else
            {
                SceneTree.Load(scene.Name, additive: true);
            }
        }
    }

    /// <summary>A scene and whether it is loaded over several frames.</summary>
    public record LoadInfo(string Name, bool IsAsync = false);
}
