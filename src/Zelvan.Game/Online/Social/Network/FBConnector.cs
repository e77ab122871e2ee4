namespace Zelvan.SDK.Online;

/// <summary>Starts the social network's client with the scene.</summary>
public class FBConnector : Component
{
    protected override void OnStart() =>
        Services.Find<ISocialNetwork>()?.Init(() => Log.Message("FB Initialisation complete"));
}
