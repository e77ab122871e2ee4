namespace Zelvan.SDK.Economy;

/// <summary>The product file of the local store.</summary>
public class LocalStoreProducts : Asset
{
    /// <summary>The code that ISO 4217 keeps for tests.</summary>
    public string currency = "XTS";
    public Product[] products = [];

    /// <summary>What the store knows of one good.</summary>
    public class Product
    {
        public string tag = "";
        public double price;

        /// <summary>The seconds that a timed good lasts.</summary>
        public long term = -1;
        public Sprite? icon;

        /// <summary>The tag of another product whose texts this one shares.</summary>
        public string? text;

        public string Title => Language.Get($"good_{text ?? tag}");

        public string Description => Language.Get($"good_{text ?? tag}_info");
    }
}
