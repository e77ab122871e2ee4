namespace Zelvan.Game.Screens;

/// <summary>The window that lists the packs of the line of levels.</summary>
public class UIPacks : WindowBase
{
    public PooledScrollPanel scroll = null!;

    /// <summary>The row of a pack, if it is in view.</summary>
    public UIPackItem? GetItem(PackData pack) => scroll.Find<Pack>(listed => listed.Data == pack) as UIPackItem;

    protected override void OnOpen() => scroll.Set([.. PlayerSVGs.Active.LinePacks]);

    protected override void OnClose() => scroll.Clear();
}
