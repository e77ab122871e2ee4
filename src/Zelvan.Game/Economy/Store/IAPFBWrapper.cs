namespace Zelvan.SDK.Economy;

/// <summary>The store of the social network's web build, whose payment dialog is the network's own.</summary>
public class IAPFBWrapper : IAPWrapper
{
    public override void Buy(string productId)
    {
    }

    public override void ReInitWrapper(Action? onInitialized)
    {
    }

    /// <summary>Grants what the payment dialog reports as paid, and tells the network that it was consumed.</summary>
    public void HandleResult(SocialResult? result)
    {
        if (result == null)
        {
            Log.Message("Null Response");
            return;
        }

        if (!string.IsNullOrEmpty(result.Error))
        {
            Log.Error("FB result : " + result.Error);
            return;
        }

        if (result.Json is not { } answer)
        {
            Log.Message("empty ResultDictionary");
            return;
        }

        if (answer.Get<string>("product_id") is not { } product || answer.Get<string>("purchase_token") is not { } token)
        {
            Log.Message("empty product");
            return;
        }

        VirtualGood.Purchase(product);
        var network = Services.Find<ISocialNetwork>();
        var path = string.Format(
            System.Globalization.CultureInfo.InvariantCulture, "/{0}/consume?access_token={1}",
            Uri.EscapeDataString(token), Uri.EscapeDataString(network?.AccessToken ?? ""));
        network?.Graph(path, HttpMethod.Post, null);
    }

    protected override void OnCreated() => Instance = this;
}
