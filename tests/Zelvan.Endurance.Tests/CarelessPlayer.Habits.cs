/*
 * Holds the moves of a player who acts at random, from clicks and drags to new window sizes and
 * clock jumps. Habits pairs each move with a weight. The moves work on the shared game, draw on
 * the shared random and write a note before they act, so the last note names the move under way.
 * Two of them are less random, painting fragments and staying in a window, because chance alone
 * would seldom get that far.
 */
namespace Zelvan.Endurance.Tests;

internal sealed partial class CarelessPlayer
{
    private const float CoarseFrame = 0.1f;

    private static readonly string[] Words = ["Ann", "Мира", " ", "<b>{0}</b>", "\"\\", "😀", new('W', 300)];
    /// <summary>
    /// In seconds, some of them backwards: 90,000 is 25 hours and 3,000,000 nearly 35 days.
    /// </summary>
    private static readonly int[] ClockJumps = [-90_000, -600, 45, 600, 4_000, 90_000, 3_000_000];
    private static readonly float[] Waits = [0.1f, 0.1f, 0.3f, 0.3f, 0.6f, 1, 2, 4];

    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (720, 1280), (800, 450), (450, 800), (800, 800), (1900, 500), (451, 1000)];

    /// <summary>
    /// The weights count against their sum, 1015, so a single click has about 39 chances in 100 and
    /// a restart 0.3. The list is built on first use because its actions need the instance.
    /// </summary>
    private (int Weight, Action Act)[] Habits => field ??=
    [
        (400, () => ClickSomething(times: 1)),
        (50, () => ClickSomething(times: 2)),
        (70, () => Click(Anywhere(), "anywhere")),
        (20, () => Colour(most: random.Next(30))),
        (5, () => Colour(most: 300)),
        (10, StayInWindow),
        (50, Drag),
        (30, TurnWheel),
        (10, TouchWithTwoFingers),
        (15, Type),
        (15, () => Press(Pick(Enum.GetValues<Key>()))),
        (50, () => Press(Key.Escape)),
        (10, EscapeWhilePressing),
        (250, () => Wait(Pick(Waits))),
        (10, Resize),
        (8, Pause),
        (6, JumpClock),
        (3, Restart),
        (3, Draw),
    ];

    private static bool IsOnScreen(Vector2 point) => new Rect(default, Screen.Size).Contains(point);

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    // Whatever covers an object is drawn after it, so each miss narrows the search.
    private Component? SomethingClickable()
    {
        var all = GUIManager.Instance.GetAllInChildren<IPointerClickHandler>().Cast<Component>()
            .Where(each => IsOnScreen(game.ScreenPoint(each))).ToList();
        // With ten objects, a miss at index 6 leaves 7 to 9 for the next try; a miss at 9 starts
        // again from the whole list. After twelve misses the result is null, and callers make do
        // with any point.
        for (var (tries, first) = (0, 0); tries < 12 && all.Count > 0; tries++)
        {
            var index = random.Next(first, all.Count);
            if (game.CanClick(all[index]))
            {
                return all[index];
            }

            first = (index + 1) % all.Count;
        }

        return null;
    }

    private void ClickSomething(int times)
    {
        var target = SomethingClickable();
        // The point is fixed before the first click, so a double click lands twice on one spot
        // even if the first changes the screen.
        var point = target is null ? Anywhere() : game.ScreenPoint(target);
        for (var i = 0; i < times; i++)
        {
            Click(point, target?.SceneObject.Path ?? "anywhere");
        }
    }

    private void Click(Vector2 point, string what)
    {
        Note($"click {what} {point:0}");
        game.Click(point);
    }

    // Clicks at random would never finish a picture, and so never see what follows one.
    private void Colour(int most)
    {
        // Four misses in a row end it, while a hit sets the count back to zero; leaving the
        // picture ends it too.
        for (var misses = 0; most-- > 0 && misses < 4 && Situation.InPicture;)
        {
            misses = PictureTakesPaint() ? 0 : misses + 1;
        }
    }

    // Nor would they sit through a chat: the way out of a window is usually the likeliest thing to hit.
    private void StayInWindow()
    {
        for (var turn = 0; turn < 15 && GUIManager.Instance.AnyWindowsOpened(); turn++)
        {
            // Passes over the close and back buttons and anything outside a window, but still
            // waits, so a chat has time to go on.
            if (SomethingClickable() is { Name: not ("Button close" or "Button back") } target
                && target.GetInParents<WindowBase>() is not null)
            {
                Click(game.ScreenPoint(target), target.SceneObject.Path);
            }

            Wait(2.5f);
        }
    }

    /// <summary>
    /// Gives null when no fragment of the current colour can be hit; PictureTakesPaint then zooms
    /// out and reports a miss.
    /// </summary>
    private MeshItem? FragmentInReach() => SVGGameController.Colors
        .Where(group => group.color == SVGSettings.CurrentColor)
        .SelectMany(group => group.items)
        .FirstOrDefault(item =>
            item.CanSelect && IsOnScreen(game.PointOf(item)) && !Pointer.IsOverUI(game.PointOf(item)));

    private void Drag()
    {
        // The end may lie a tenth of the screen outside it: on a width of 1280, from -128 to 1408.
        var (from, to) = (Anywhere(), (Anywhere() * 1.2f) - (Screen.Size * 0.1f));
        Note($"drag {from:0} to {to:0}");
        game.Drag(from, to, random.Next(1, 8));
    }

    private void TurnWheel()
    {
        // Gives -8 to 5, so it leans towards negative notches, the way that PictureTakesPaint
        // zooms out.
        var notches = random.Next(-8, 6);
        Note($"wheel {notches}");
        game.TurnWheel(Anywhere(), notches);
    }

    private void TouchWithTwoFingers()
    {
        Note("two fingers");
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Ended })
        {
            game.Send(new InputEvent.Touched(1, phase, Anywhere()), new InputEvent.Touched(2, phase, Anywhere()));
        }
    }

    private void Type()
    {
        Note("type");
        game.Type(Pick(Words));
    }

    private void Press(Key key)
    {
        Note($"press {key}");
        game.Press(key);
    }

    private void EscapeWhilePressing()
    {
        var target = SomethingClickable();
        Note($"hold {target?.SceneObject.Path}");
        // Escape arrives while the button is held, so its window may be gone when the pointer is
        // let go.
        game.PointerDown(target is null ? Anywhere() : game.ScreenPoint(target));
        Press(Key.Escape);
        game.PointerUp();
    }

    private void Wait(float seconds)
    {
        Note($"wait {seconds}");
        var usual = game.FrameTime;
        // Longer frames make waits cheap: 4 seconds take about 40 of them. The usual length is put
        // back for the moves that follow.
        game.FrameTime = CoarseFrame;
        game.Wait(seconds);
        game.FrameTime = usual;
    }

    private void Resize()
    {
        var size = Pick(Sizes);
        Note($"resize {size}");
        game.Resize(size.Width, size.Height);
    }

    private void Pause()
    {
        Note("pause");
        Application.SetPaused(true);
        // Time only runs forward during a pause, so a jump of -600 counts as 600.
        game.Clock.Advance(TimeSpan.FromSeconds(Math.Abs(Pick(ClockJumps))));
        Application.SetPaused(false);
        game.Step();
    }

    private void JumpClock()
    {
        var seconds = Pick(ClockJumps);
        Note($"clock {seconds}");
        game.Skip(seconds);
    }

    private void Draw()
    {
        Note("draw");
        game.Draw();
    }
}
