namespace Zelvan.SDK.Defaults;

/// <summary>An item view whose text stands out while a VIP booster is unlocked.</summary>
public class VIPBoosterItemPrefab : ItemPrefab
{
    public Color bonusColor = Color.White;
    public VIP.BoosterType booster = VIP.BoosterType.None;

    public override void Init(
        DatabaseEntry? entry, Color color, string? text, bool isActive, bool useFontColorSettings) =>
        base.Init(entry, VIP.BoosterIsUnlocked(booster) ? bonusColor : color, text, isActive, useFontColorSettings);

    public void Init(VIP.Bonus bonus) => Init(bonus.Icon, bonus.Title, true);

    public void Init(VIP.BoosterType booster)
    {
        this.booster = booster;
        if (VIP.GetSettings(booster) is { } settings)
        {
            Init(settings.Icon, settings.Description, true);
        }
    }

    /// <summary>Counts the text up from the plain amount to the boosted one.</summary>
    public void BonusMode(int from, int target)
    {
        if (Text is not null)
        {
            Text.Value = $"{from}";
            var counter = Text.Get<CounterText>() ?? Text.SceneObject.Add(new CounterText { text = Text });
            counter.RunCounter(from, target);
        }
    }
}
