namespace Zelvan.SDK.Production;

public partial class ClickerManager
{
    [LocaleTag] public const string NotFoundKey = "clickers_not_found";

    private const float MessageSeconds = 2.5f;

    /// <summary>Tells, in a floating line that counts down, how long until a click of the group comes back.</summary>
    /// <remarks>It asks the toast through the message hub anew whenever the count changes, until it is hidden.</remarks>
    public static IEnumerator ShowAppearTimer(PrefabGroup? group)
    {
        if (group is null || ClickerSavedata.Current?.GetNextTimeAppear(group) is not { } next || next < Time.Now)
        {
            yield break;
        }

        var shown = true;
        void Hidden() => shown = false;
        void Covered(WindowBase _) => shown = false;
        Messages.OnMessageHideRequested += Hidden;
        GUIManager.OnWindowOpened += Covered;
        var said = "";
        for (var left = MessageSeconds; shown && left > 0; left -= Time.Delta)
        {
            if (Text() is var text && text != said)
            {
                Messages.Show(said = text, left);
            }

            yield return null;
        }

        Messages.OnMessageHideRequested -= Hidden;
        GUIManager.OnWindowOpened -= Covered;

        string Text() => Language.Get(NotFoundKey, Language.SecToTime(next - Time.Now));
    }
}
