namespace Zelvan.TestKit;

public sealed partial class TestGame
{
    private const float SecondsToRest = 0.4f;

    public T Open<T>() where T : WindowBase
    {
        var window = GUIManager.Instance.OpenWindow<T>()!;
        Wait(0.5f);
        return window;
    }

    /// <summary>Clicks captions one after another, letting each window come to rest.</summary>
    public void Follow(params string[] captions)
    {
        foreach (var caption in captions)
        {
            Click(caption);
            Wait(SecondsToRest);
        }
    }

    public void Escape()
    {
        Press(Key.Escape);
        Wait(SecondsToRest);
    }

    /// <summary>Backs out of every open window with Escape, as a player does; a window that stays is a fault.</summary>
    public void EscapeWindows()
    {
        for (var tries = 0; GUIManager.Instance.AnyWindowsOpened(_ignoreSecondary: false); tries++)
        {
            if (tries == 5)
            {
                throw new InvalidOperationException("A window cannot be left with Escape");
            }

            Escape();
        }
    }

    public void AnswerStore(string caption)
    {
        Wait(0.6f);
        Click(caption);
        Wait(0.6f);
    }

    public void AwaitVideo(AdsPlace place) => AwaitVideo(place.ToString());

    public void AwaitVideo(string tag) => WaitUntil(() => AdsZelvan.RewardVideoReady(tag));

    public void SitThroughVideo() => Wait(4);

    public void SkipVideo()
    {
        Wait(0.5f);
        Click(SceneTree.Find<HouseCard>()!.GetInChildren<Button>()!);
        Wait(SecondsToRest);
    }
}
