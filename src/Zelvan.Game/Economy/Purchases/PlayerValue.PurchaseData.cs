/*
 * Holds one purchase from the store's answer to the saved profile. addParams fills a new record as
 * Pending, and PlayerValue.RegisterPurchase then adds it to the list and marks it Valid. Serialize
 * and Deserialize carry it through JSON under short keys; the bundle itself is not written but
 * looked up again from the saved tag.
 */
namespace Zelvan.SDK.Economy;

public partial class PlayerValue
{
    /// <summary>How far a purchase got; records of older profiles may carry further numbers.</summary>
    public enum PurchaseStatus
    {
        /// <summary>
        /// Saved as a number, so the order must stay: Pending is 0 and Valid is 1.
        /// </summary>
        Pending,
        Valid,
    }

    /// <summary>The record of one purchase.</summary>
    public class PurchaseData : ISerializable<JsonObject>
    {
        /// <summary>
        /// Read from a profile as 3, it does not count as paid, and Serialize writes it back as 0.
        /// </summary>
        private const PurchaseStatus StoredAsPending = (PurchaseStatus)3;
        /// <summary>
        /// Counts as paid in IsPaid and is saved unchanged as 4.
        /// </summary>
        private const PurchaseStatus StoredAsPaid = (PurchaseStatus)4;

        public string transactionId = "";

        /// <summary>The tag of the bundle; the product id when that names no bundle.</summary>
        public string packageId = "";
        public string isoCurrencyCode = "";
        public float localizedPrice;
        public PurchaseStatus status;

        /// <summary>In Unix seconds.</summary>
        public long date;

        /// <summary>The store's product id.</summary>
        public string packageName = "";
        public GoodBundle? good;

        public bool IsPaid => status is PurchaseStatus.Valid or StoredAsPaid;

        public void addParams(string transaction, string productId, string currencyCode, float price)
        {
            transactionId = transaction;
            isoCurrencyCode = currencyCode;
            localizedPrice = price;
            status = PurchaseStatus.Pending;
            packageName = productId;
            date = Clocks.UnixTime;
            // Looked up by product id here but by packageId in Deserialize. Null when no bundle
            // matches, and packageId then falls back to the product id.
            good = BundlesController.GetBundle(productId);
            packageId = good?.ID ?? productId;
        }

        public JsonObject Serialize() => new()
        {
            ["id"] = transactionId,
            ["pack"] = packageId,
            ["iso"] = isoCurrencyCode,
            ["price"] = localizedPrice,
            ["st"] = (int)(status == StoredAsPending ? PurchaseStatus.Pending : status),
            ["dt"] = date,
            ["pn"] = packageName,
        };

        public void Deserialize(JsonObject? _data)
        {
            transactionId = _data.Get("id", "");
            packageId = _data.Get("pack", "");
            isoCurrencyCode = _data.Get("iso", "USD");
            localizedPrice = _data.Get("price", 0f);
            status = (PurchaseStatus)_data.Get("st", 0);
            date = _data.Get("dt", (long)Clocks.UnixTime);
            packageName = _data.Get("pn", "");
            good = BundlesController.GetBundle(packageId);
        }
    }
}
