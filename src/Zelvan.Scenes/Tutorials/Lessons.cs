namespace Zelvan.Scenes;

/// <summary>The game's tutorials; of those that are due, the first listed plays first.</summary>
public static partial class Lessons
{
    public static SceneObject Build()
    {
        var lessons = new SceneObject("Tutorials").Holding(
            [.. FirstPicture().Concat(Boosters()).Concat(MenuTour()).Select(lesson => lesson.Build())]);
        lessons.Add<PointerRest>();
        lessons.Add<UnaidedBoosters>();
        return lessons;
    }

    private static T Window<T>() where T : WindowBase => GUIManager.Instance.GetWindow<T>()!;
}
