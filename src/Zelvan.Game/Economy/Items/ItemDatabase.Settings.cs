namespace Zelvan.SDK.Economy;

public partial class ItemDatabase
{
    /// <summary>A price, time and experience that designers apply to several items.</summary>
    public class PricePreset
    {
        public string Name = "Undefined";
        public double Price = 1;
        public int Time = 1;
        public double ExpOnUse;

        public override string ToString() =>
            $"{Name} [ Price: {Price.ToStringShortened()} | Time: {Clocks.SecToTimeWithoutLetters(Time)} ]";
    }

    /// <summary>What the items of one folder share.</summary>
    public class CategorySettings : Settings
    {
        public bool IsSeed;
        public bool IsUnique;
        public bool IsCurrency;
        public DisplayType DropEffect;
        public Expression AutoPrice = new("T/60 + C");
        public Expression AutoExp = new("T/120");

        public CategorySettings() => SetDefaultDescriptions();

        /// <summary>One description per type; types that data leaves out get the standard key.</summary>
        public ItemDescription[] DefaultDescriptions
        {
            get;
            set => field = [.. ItemDescription.Defaults.Select((tag, type) =>
                value.ElementAtOrDefault(type) ?? new ItemDescription((ItemDescription.Type)type, tag))];
        } = [];

        public void SetDefaultDescriptions() => DefaultDescriptions = [];
    }
}
