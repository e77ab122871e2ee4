/*
 * Adds items to the player at once while holding back their effects, then opens a dialog whose
 * closing plays them.
 */
namespace Zelvan.SDK.Ads;

/// <summary>Items that are the player's at once, but fly to their counters only after their dialog.</summary>
internal static class Gift
{
    public static void Give(Item[] items, SceneObject source, string message, bool isQueued, Action? onCollected = null)
    {
        PlayerItems.EffectDelayBegin();
        // Must stay between EffectDelayBegin and EffectDelayEnd, which hands back the effects held
        // meanwhile.
        PlayerItems.Current.AddItems(items, source, ProcessMethod.NoCheck);
        var effects = PlayerItems.EffectDelayEnd();

        var (title, button) = (Language.Get("gift_default_title"), Language.Get("collect"));
        if (isQueued)
        {
            Messages.ShowDialogQueued(title, Collect, message, items, button);
        }
        else
        {
            Messages.ShowDialog(title, Collect, message, items, button);
        }

        void Collect(int answer)
        {
            // The answer is ignored, so whichever way the dialog reports back, the effects run,
            // and then onCollected.
            PlayerItems.EffectDelayExecute(effects);
            onCollected?.Invoke();
        }
    }
}
