/*
 * Registers the progress bubble's template by name and hands its BubbleFill to the bubble service
 * and the village's map, so RegisterTemplates must run before Build and VillageMap.Build.
 */
namespace Zelvan.Scenes;

/// <summary>The bubble service of the village and the bubbles it makes from.</summary>
public static class VillageBubbles
{
    private const string Progress = "progress-bubble";

    public static void RegisterTemplates() => Templates.Register(Progress, ProgressBubble);

    /// <summary>
    /// Looks on the template's root, which is where ProgressBubble adds the BubbleFill.
    /// </summary>
    public static BubbleFill ProgressTemplate => Templates.Get(Progress)!.Get<BubbleFill>()!;

    public static SceneObject Build() =>
        new SceneObject("Bubbles")
            .With(new Bubbles { prefabs = [ProgressTemplate], bubblesByEnum = VillageProduction.BubbleTemplates() });

    /// <summary>A round bubble over the object with a bar that fills while a long press lasts.</summary>
    private static SceneObject ProgressBubble()
    {
        var root = VillageObjects.AboveAll(new SceneObject("Progress bubble") { Layer = WorldCameraRig.Layer });
        Part(root, "Back", "village/bubble", new(1.3f, 1.43f), 0.6f, 20);
        // Track and fill share one size and height, so the fill (22) lies exactly over the track
        // (21), and both over the back (20).
        Part(root, "Track", "village/bubble-track", new(0.9f, 0.24f), 0.74f, 21);
        var fill = Part(root, "Fill", "village/bubble-fill", new(0.9f, 0.24f), 0.74f, 22);
        root.Add(new BubbleFill { icon = fill });
        return root;
    }

    /// <summary>
    /// Returns the renderer, not the new child, so that the fill's can be given to BubbleFill.
    /// </summary>
    private static SpriteRenderer Part(SceneObject root, string name, string art, Vector2 size, float height, int order)
    {
        var part = root.AddChild(new SceneObject(name) { Layer = WorldCameraRig.Layer });
        part.Transform.LocalPosition = new Vector3(0, height, 0);
        return part.Add(new SpriteRenderer { Sprite = Sprites.Get(art), Size = size, SortingOrder = order });
    }
}
