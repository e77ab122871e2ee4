namespace Zelvan.Endurance.Tests;

internal sealed partial class CarelessPlayer
{
    private const int TriesToGetOut = 60;

    /// <summary>Gets, by ordinary input, to a menu that answers a click or a picture that takes paint.</summary>
    private void FindWayOut()
    {
        for (var tries = 0; !(Situation.InMenu ? MenuAnswers() : Situation.InPicture && PictureTakesPaint()); tries++)
        {
            Assert.True(tries < TriesToGetOut, "There is no way out of this screen");

            // A lesson keeps quiet until the player has answered a picture won in its course.
            if (game.LessonOn is not null && !Situation.Shows<UINewImage>())
            {
                Note("follow the lesson");
                game.FollowLesson();
            }
            else if (tries % 4 == 3)
            {
                ClickSomething(times: 1);
            }
            else if (GUIManager.Instance.AnyWindowsOpened())
            {
                Press(Key.Escape);
            }

            Wait(1);
            ReturnIfQuit();
        }
    }

    private bool MenuAnswers()
    {
        if (SceneTree.FindAll<UIOpenButton>().Find(game.CanClick) is not { } opener)
        {
            return false;
        }

        Click(game.ScreenPoint(opener), opener.SceneObject.Path);
        return GUIManager.Instance.AnyWindowsOpened();
    }

    private bool PictureTakesPaint()
    {
        if (FragmentInReach() is not { } fragment)
        {
            Note("zoom out");
            game.TurnWheel(Screen.Size / 2, -20);
            Wait(0.5f);
            return false;
        }

        var before = game.PaintedCount;
        Click(game.PointOf(fragment), "a fragment");
        game.Step();
        return game.PaintedCount > before;
    }
}
