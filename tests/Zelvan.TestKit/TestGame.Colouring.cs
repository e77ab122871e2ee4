namespace Zelvan.TestKit;

public sealed partial class TestGame
{
    /// <summary>The fragments that the player or a booster has painted, or begun to.</summary>
    public int PaintedCount =>
        Fragments.Count(item => item is { CanSelect: false, Node.state: SVGNode.NodeState.NORMAL });

    /// <summary>The palette number of the selected colour; 0 for none.</summary>
    public int SelectedColour =>
        SVGGameController.Colors.Find(group => group.color == SVGSettings.CurrentColor)?.myNumber ?? 0;

    private static IEnumerable<MeshItem> Fragments => SVGGameController.Colors.SelectMany(group => group.items);

    /// <summary>A game that shows the menu at every start, even to a new player.</summary>
    public static TestGame InMenu(Action<TestGame>? prepare = null)
    {
        var game = new TestGame(each =>
        {
            Player.OnLoaded += (_, _) => GameModeSwitcher.instance.levelForMenu = 0;
            prepare?.Invoke(each);
        });
        game.WaitUntilReady();
        return game;
    }

    /// <summary>A picture has just begun; one that no pack has becomes the first of the line.</summary>
    public static TestGame InPicture(string name, Action<TestGame>? prepare = null)
    {
        var game = InMenu(each =>
        {
            prepare?.Invoke(each);
            var images = PackDatabase.Instance.Entries.SelectMany(pack => pack.Images).ToList();
            (images.Find(image => image.Name == name) ?? images[0]).Name = name;
        });
        GameModeSwitcher.SelectLevel(game.Picture(name));
        GameModeSwitcher.Play(showPreloader: false, null);
        game.WaitUntilReady();
        return game;
    }

    public PackImage Picture(string name) =>
        PlayerSVGs.Current.packs.SelectMany(pack => pack.Images).First(image => image.Name == name);

    /// <summary>Waits until the profile is loaded, no curtain hides the screen and the camera stands still.</summary>
    public void WaitUntilReady()
    {
        WaitUntil(() => Player.Current is { LoadingPhase: Player.LoadPhase.Success });
        WaitUntil(() => GUIManager.Canvas.Enabled && !GameModeSwitcher.IsPreload);
        WaitForCamera();
    }

    /// <summary>The screen point of the number of a fragment that is still to colour.</summary>
    public Vector2 Fragment(int colour) => PointOf(Group(colour).items.First(item => item.CanSelect));

    public Vector2 PointOf(MeshItem fragment) =>
        SVGCameraController.MainCamera.WorldToScreen(fragment.myDigit!.Transform.Position).AsVector2();

    /// <summary>Clicks a colour of the palette, scrolling to it.</summary>
    public void Select(int colour) => Click(SVGGameController.Instance.GetButton(Group(colour).color, forced: true)!);

    public Booster Booster(BoostActions action) =>
        SceneTree.FindAll<Booster>(includeInactive: true).First(booster => booster.boostAction == action);

    /// <summary>Clicks every fragment that is left of a colour.</summary>
    public void PaintColour(int colour)
    {
        if (SelectedColour != colour)
        {
            Select(colour);
        }

        foreach (var fragment in Group(colour).items.Where(item => item.CanSelect))
        {
            Click(PointOf(fragment));
            if (fragment.CanSelect)
            {
                var cover = Pointer.ObjectAt(PointOf(fragment))?.Path ?? "no interface";
                throw new InvalidOperationException($"A click did not paint fragment {fragment.Name}, under {cover}");
            }
        }
    }

    /// <summary>Colours the rest of the picture by clicks, and waits for the last paint to spread.</summary>
    public void FinishPicture()
    {
        while (SVGGameController.Colors.Exists(group => group.Active > 0))
        {
            PaintColour(SelectedColour);
        }

        WaitUntil(() => Fragments.All(item => item.Painted == MeshItem.PaintType.Painted));
    }

    // Beside an open window a click may well close it and go no further, as a click outside a popup does.
    // The curtain's pause lets the price of a picture fly, and takes no clicks, since the menu is on its way out.
    protected override bool IsInFront(SceneObject target) => !GameModeSwitcher.IsPreload
        && (WindowBase.Opened.LastOrDefault() is not { } front || target.Transform.IsUnder(front.Transform));

    /// <summary>Also holds that a click on a fragment still to colour in the selected colour paints it.</summary>
    protected override Func<string?>? Aim(Vector2 point)
    {
        if (base.Aim(point) is { } button)
        {
            return button;
        }

        if (!GameModeSwitcher.IsPlaying || GameModeSwitcher.IsPreload || Pointer.ObjectAt(point) is not null
            || SVGGameController.IsBoosterMode || SVGCameraController.IsRestricted(SVGCameraController.Restrictions.Clicks)
            || !SVGGameController.TouchHit(point, out var hit)
            || hit.Collider.Get<MeshItem>() is not { CanSelect: true } fragment
            || fragment.Color != SVGSettings.CurrentColor)
        {
            return null;
        }

        return () => fragment.CanSelect ? $"fragment {fragment.Name} took no paint" : null;
    }

    private static MeshGroup Group(int colour) => SVGGameController.Colors.First(group => group.myNumber == colour);

    private void WaitForCamera()
    {
        var camera = SVGCameraController.instance;
        (float Zoom, Vector3 Position) view;
        do
        {
            view = (camera.zoom, camera.Transform.Position);
            Step(3);
        }
        while (camera.show || view != (camera.zoom, camera.Transform.Position));
    }
}
