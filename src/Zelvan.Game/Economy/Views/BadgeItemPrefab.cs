namespace Zelvan.SDK.Defaults;

/// <summary>An item view with a badge.</summary>
public class BadgeItemPrefab : ItemPrefab
{
    public SceneObject? badge;

    /// <summary>The first text under the badge when not set.</summary>
    public Text? badgeText;

    public override void Init(DatabaseEntry? entry, Color color, string? text, bool isActive, bool useFontColorSettings)
    {
        base.Init(entry, color, text, isActive, useFontColorSettings);
        SetBadge(false);
    }

    public void SetBadge(bool visible, string? text = null)
    {
        badge?.Active = visible;
        if (text is not null)
        {
            (badgeText ??= badge?.GetInChildren<Text>(true))?.Value = text;
        }
    }
}
