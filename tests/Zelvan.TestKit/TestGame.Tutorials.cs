using Zelvan.Scenes;

namespace Zelvan.TestKit;

public sealed partial class TestGame
{
    /// <summary>The key of the lesson that is on; null while all wait for their occasions or are played.</summary>
    public string? LessonOn => Lesson.Current?.SavegameKey;

    /// <summary>A game in the menu at that level, in which only the named lesson is still to play.</summary>
    public static TestGame BeforeLesson(string key, int level) =>
        InMenuAfter(level, _ => Player.OnLoaded += (_, _) => SetPlayCounts(lesson => lesson == key ? 0 : 1));

    /// <summary>
    /// Does what a lesson asks for, if anything, by one click where it points, and lets a moment pass.
    /// </summary>
    public void FollowLesson()
    {
        if (SceneTree.Find<FloatingFrame>() is { } frame)
        {
            Click(ScreenPoint(frame));
        }
        else if (SceneTree.Find<TutorialHand>() is not null && SVGGameController.IsBrushMode)
        {
            Drag(ScreenPoint(SpeechScreen.Spot!), ScreenPoint(SpeechScreen.Spot!) + new Vector2(150, 40));
        }
        else if (SceneTree.Find<ItemDropInterface>() is { IsOpened: true })
        {
            Click(Screen.Size / 2);
        }
        else if (SceneTree.Find<UIBubble>() is { NextButton: { IsActiveAndEnabled: true } next })
        {
            Click(ScreenPoint(next));
        }

        Wait(0.4f);
    }

    /// <summary>Follows the lessons until the condition holds.</summary>
    public void FollowLessonUntil(Func<bool> condition)
    {
        for (var turn = 0; !condition(); turn++)
        {
            if (turn == 150)
            {
                throw new TimeoutException(
                    $"Stuck in the lesson {LessonOn}: {string.Join(" | ", Texts.Select(text => text.Value))}");
            }

            FollowLesson();
        }
    }

    private static void SetPlayCounts(Func<string, int> countOf) =>
        Tutorial.Existing.ForEach(tutorial => Tutorials.PlayeCountSet(tutorial, countOf(tutorial.SavegameKey)));
}
