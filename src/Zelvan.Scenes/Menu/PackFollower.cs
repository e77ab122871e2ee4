namespace Zelvan.Scenes;

/// <summary>Moves the menu on to the next pack for a player who plays on without visiting the map.</summary>
/// <remarks>Otherwise the finished pack would stay behind the menu, and be celebrated at every level.</remarks>
public sealed class PackFollower : Component
{
    protected override void OnCreated() => SVGGameController.OnStart += Follow;

    protected override void OnDestroyed() => SVGGameController.OnStart -= Follow;

    private static void Follow()
    {
        if (PlayerSVGs.Current.CurrentPack is { IsDone: true }
            && GameModeSwitcher.currentSVG is { IsLine: true, Done: false, Owner.IsPurchased: true } picture)
        {
            PlayerSVGs.Current.SetCurrentPack(picture.Owner);
        }
    }
}
