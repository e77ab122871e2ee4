namespace Zelvan.Scenes;

/// <summary>What tutorial scripts ask about the game.</summary>
public static class Situation
{
    /// <summary>A picture can be coloured, and no window covers it.</summary>
    public static bool InPicture => GameModeSwitcher.IsGame && GameModeSwitcher.IsPlaying && NoWindow;

    /// <summary>The picture is at rest: the camera stands still and no booster is at work.</summary>
    public static bool IsCalm =>
        !SVGCameraController.instance.show && !SVGGameController.IsBoosterMode && !SVGGameController.FillInProcess;

    /// <summary>The menu is up and quiet: no window covers it and no finished pack is being celebrated.</summary>
    public static bool InMenu => !GameModeSwitcher.IsGame && !GameModeSwitcher.IsPreload && NoWindow
        && UIBackgroundController.Instance?.completedEffect.ActiveInHierarchy != true;

    public static int Level => Player.Current.level;

    public static int ColoursLeft => SVGGameController.Colors.Count(group => group.Active > 0);

    /// <summary>
    /// The fragment of the selected colour with the largest number, of those that the interface leaves free.
    /// </summary>
    public static MeshItem? Roomiest =>
        Numbered(SVGGameController.Colors.Where(group => group.color == SVGSettings.CurrentColor))
            .MaxBy(fragment => (IsClearOfTools(fragment), fragment.Node.textSize));

    /// <summary>The fragment on which a bomb would reach the most numbers.</summary>
    public static MeshItem? MostCrowded
    {
        get
        {
            var all = Numbered(SVGGameController.Colors).ToList();
            var reach = SVGGameController.Instance.bomb_checkSize;
            return all.MaxBy(fragment => (
                IsClearOfTools(fragment),
                all.Count(other => Vector3.Distance(PlaceOf(fragment), PlaceOf(other)) < reach)));
        }
    }

    private static bool NoWindow => !GUIManager.Instance.AnyWindowsOpened();

    public static bool Shows<T>() where T : WindowBase =>
        WindowBase.Opened.FindLast(window => !window.Settings.IsSecondary()) is T;

    /// <summary>A lesson counts as played only once it has ended, being weak until then.</summary>
    public static bool Played(string key) =>
        Tutorials.PlayCount(Tutorial.Existing.Find(tutorial => tutorial.SavegameKey == key)) > 0;

    public static bool IsHigh(MeshItem? fragment) => fragment is not null && ViewportOf(fragment).Y > 0.55f;

    private static bool IsClearOfTools(MeshItem fragment) =>
        ViewportOf(fragment) is { X: > 0.15f and < 0.85f, Y: > 0.25f and < 0.78f };

    private static IEnumerable<MeshItem> Numbered(IEnumerable<MeshGroup> colours) =>
        colours.SelectMany(group => group.items).Where(fragment => fragment is { CanSelect: true, myDigit: not null });

    private static Vector3 PlaceOf(MeshItem fragment) => fragment.myDigit!.Transform.Position;

    private static Vector3 ViewportOf(MeshItem fragment) =>
        SVGCameraController.MainCamera.WorldToViewport(PlaceOf(fragment));
}
