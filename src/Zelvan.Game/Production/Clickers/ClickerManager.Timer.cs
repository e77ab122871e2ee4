namespace Zelvan.SDK;

public partial class ClickerManager
{
    [LocaleTag] public const string NotFoundKey = "clickers_not_found";

    private const float MessageSeconds = 2.5f;

    /// <summary>Tells, in a floating line that counts down, how long until a click of the group comes back.</summary>
    public static IEnumerator ShowAppearTimer(PrefabGroup? group)
    {
        if (group is null || ClickerSavedata.Current?.GetNextTimeAppear(group) is not { } next || next < Time.Now)
        {
            yield break;
        }

        SoaringText.Show(Text(), MessageSeconds);
        while (SoaringText.instance.OrNull() is { } message && message.IsActive())
        {
            yield return null;
            message.text.Value = Text();
        }

        string Text() => Language.Get(NotFoundKey, Language.SecToTime(next - Time.Now));
    }
}
