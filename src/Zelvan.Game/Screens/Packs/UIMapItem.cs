namespace Zelvan.Game.Screens;

/// <summary>A station of the map, with the path that leads on from it.</summary>
public class UIMapItem : UIPackItem
{
    private const int Veils = 3;

    /// <summary>0 within reach; otherwise one of three veils, in turn.</summary>
    public ModeSwitcher closeLineModes = null!;

    /// <summary>0 an open road, 1 a closed one, 2 the end.</summary>
    public ModeSwitcher pathModes = null!;

    /// <summary>0 done, 1 open, 2 closed.</summary>
    public ModeSwitcher pathIconModes = null!;

    public override void Init()
    {
        var map = UIMap.Instance;
        var index = map.CurrentPacks.IndexOf(data);
        var (previous, next) = (map.CurrentPacks.Get(index - 1), map.CurrentPacks.Get(index + 1));
        var isInReach = map.IsOpenPage && data.Images.Count > 0 && previous is null or { IsDone: true };
        closeLineModes.Mode = isInReach ? 0 : index % Veils + 1;
        pathIconModes.Mode = !data.IsOpen ? 2 : data.IsDone ? 0 : 1;
        pathModes.Mode = next is null ? 2 : data.IsOpen && next.IsOpen ? 0 : 1;
        base.Init();
    }
}
