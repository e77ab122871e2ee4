namespace Zelvan.Endurance.Tests;

/// <summary>Someone at the mouse and the keyboard, who looks at the scene but never calls into it.</summary>
internal sealed partial class ScriptedPlayer(TestGame game)
{
    // Offers take a few seconds to come up.
    private const float QuietSeconds = 5;

    /// <summary>What came up by itself, with the level at which it did.</summary>
    public List<(int Level, string What)> Interruptions { get; } = [];

    private static WindowBase? Front => WindowBase.Opened.FindLast(window => !window.Settings.IsSecondary());

    public void AwaitStart()
    {
        game.WaitUntil(() => SceneTree.Find<Preloader>() is null);
        game.WaitUntilReady();
        Settle();
    }

    public void QuitFromMenu()
    {
        game.Await(() => BannerRouter.Initialized);
        game.Press(Key.Escape);
        game.Click("Quit");
        Assert.True(Application.IsQuitRequested);
    }

    /// <summary>Closes the game, if it still runs, and starts it again.</summary>
    public void ComeBackAfter(TimeSpan pause)
    {
        game.Restart();
        game.Clock.Advance(pause);
        AwaitStart();
    }

    /// <summary>Deals with whatever comes up, until the menu or the picture has been quiet for a moment.</summary>
    public void Settle()
    {
        var (quietSince, deadline) = (Time.Now, Time.Now + 180);
        while (Time.Now - quietSince < QuietSeconds)
        {
            Assert.True(Time.Now < deadline, $"Stuck at: {string.Join(" | ", game.Texts.Select(text => text.Value))}");
            if (Respond())
            {
                quietSince = Time.Now;
            }

            game.Wait(0.25f);
        }
    }

    /// <summary>Turns the wheel over a list until the target is in view, and clicks it.</summary>
    private void ScrollAndClick(Func<Component?> target)
    {
        game.Wait(0.5f);
        for (var notch = 0; notch < 40 && !(target() is { } found && game.CanClick(found)); notch++)
        {
            game.TurnWheel(Screen.Size / 2, notch < 20 ? -1 : 1);
            game.Wait(0.4f);
        }

        game.Click(target()!);
    }

    private bool Respond()
    {
        if (game.LessonOn is not null)
        {
            game.FollowLesson();
        }
        else if (SceneTree.Find<HouseCard>() is { } card && game.CanClick(card.GetInChildren<Button>()!))
        {
            Interruptions.Add((Situation.Level, nameof(HouseCard)));
            game.Press(Key.Escape);
        }
        else if (!GameModeSwitcher.IsPreload && Front is { } window and not DoneWindow)
        {
            Dismiss(window);
        }
        else
        {
            return GameModeSwitcher.IsPreload;
        }

        return true;
    }

    private void Dismiss(WindowBase window)
    {
        game.Wait(0.5f);
        switch (window)
        {
            case UIConversation conversation:
                Listen(conversation);
                break;
            case UIMessenger when SceneTree.Find<UIChat>() is not null && HasMail:
                Chat();
                break;
            case UIPhone or UIMessenger or UIMap or UISlotMachine or ItemDropInterface or UIBank or UICollections:
                game.Press(Key.Escape);
                break;
            default:
                Interruptions.Add((Situation.Level, window.GetType().Name));
                game.Press(Key.Escape);
                break;
        }
    }
}
