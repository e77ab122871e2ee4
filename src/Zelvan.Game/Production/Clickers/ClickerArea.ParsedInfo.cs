namespace Zelvan.SDK.Production;

public partial class ClickerArea
{
    /// <summary>A served group paired with one kind of its clickers.</summary>
    public record ParsedInfo(ClickerGroup Group, ClickerManager.ClickerObjectInfo Info);
}
