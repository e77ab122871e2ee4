/*
 * Runs the loading screen as one coroutine: it fades the bar in, starts loading the room, then
 * loops over messages, icon and progress until finalizeLoad is set, the drawing programs are ready
 * and the interface is revealed. After that it fades out and destroys its own scene object. The
 * player's load events set finalizeLoad, so a full bar alone does not end the wait.
 */
namespace Zelvan.Game.Screens;

public partial class Preloader
{
    private const float BarFadeSpeed = 3;
    private const float BarCatchUp = 0.75f;
    private const float IconPulse = 0.04f;

    private List<StringLocale> unshownMessages = [];

    private IEnumerator Load()
    {
        // Lies in the past, so the first pass of the main loop changes the message without
        // waiting.
        var nextMessageAt = Time.UnscaledNow - 1;
        (Progressbar.Value, percentText.Value) = (0, "0%");
        (AlphaCanvas.Alpha, AlphaProgressbar.Alpha) = (1, 0);
        // A copy, so that removing shown messages leaves LoadingMessages whole for another run.
        unshownMessages = [.. LoadingMessages];
        ShowNextMessage();

        while (AlphaProgressbar.Alpha < 1)
        {
            yield return Wait.FixedStep;
            AlphaProgressbar.Alpha += BarFadeSpeed * Time.FixedDelta;
        }

        loader = SceneTree.LoadAsync(RoomName);

        // The device makes its drawing programs meanwhile, so that no screen after this one stalls for them.
        DrawPrograms.AreWanted = true;
        // Until the interface draws, the curtain that the first screen is made behind would not hide it.
        while (!finalizeLoad || !DrawPrograms.AreReady || !GUIManager.IsRevealed)
        {
            if (Time.UnscaledNow >= nextMessageAt)
            {
                ShowNextMessage();
                nextMessageAt = Time.UnscaledNow + deltaTime;
            }

            time += Time.FixedDelta;
            LoadingIcon?.LocalScale = new(1 + IconPulse * MathF.Sin(time));
            ShowProgress();
            yield return Wait.FixedStep;
        }

        DrawPrograms.AreWanted = false;
        yield return FadeOut();
        Background.Active = false;
        LoadCoroutine = SubLoadCoroutine = null;
        SceneObject.Destroy();
    }

    private IEnumerator FadeOut()
    {
        AlphaProgressbar.Alpha = 1;
        while (AlphaCanvas.Alpha > 0)
        {
            AlphaCanvas.Alpha = Math.Max(0, AlphaCanvas.Alpha - Time.Delta);
            yield return Wait.FixedStep;
        }
    }

    private void ShowProgress()
    {
        if (loader is null && DrawPrograms.AreReady)
        {
            Progressbar.SetAnimated(1, 1, Easing.easeInOutSine, _useFixedUpdate: true);
            percentText.Value = "100%";
            return;
        }

        var loaded = loader is null ? 1 : loader.Progress * loader.Progress;
        // The slower of the two loads sets the bar. With the drawing programs ahead, a scene at
        // 0.5 counts as 0.25, and from 0 the bar moves to 0.1875 while the text reads 25%.
        var target = Math.Min(loaded, DrawPrograms.Progress);
        if (Progressbar.Value < target)
        {
            Progressbar.Value = float.Lerp(Progressbar.Value, target, BarCatchUp);
            percentText.Value = $"{(int)(target * 100)}%";
        }

        // Dropping a finished loader makes later calls count the scene as 1.
        loader = loader?.IsDone == true ? null : loader;
    }

    private void ShowNextMessage()
    {
        var message = unshownMessages.GetRandom(DefaultLoadMessage)!;
        unshownMessages.Remove(message);
        LoadingText.Value = message.Get();
    }
}
