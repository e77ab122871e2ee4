using Zelvan.Scenes;

namespace Zelvan.TestKit;

public sealed partial class TestGame
{
    /// <summary>The village, with its profile loaded and everything that was placed standing on the map.</summary>
    public static TestGame InWorld(Action<TestGame>? prepare = null)
    {
        var game = new TestGame(prepare, scene: WorldScene.Name);
        game.WaitUntilWorldReady();
        return game;
    }

    public void WaitUntilWorldReady()
    {
        WaitUntil(() => Player.Current is { LoadingPhase: Player.LoadPhase.Success });
        WaitUntil(() => Map.IsInitialized && !PlayerEntities.Loading);
        WaitForWorldCamera();
    }

    /// <summary>The screen point at which a point of the world is seen.</summary>
    public Vector2 ScreenPoint(Vector3 world) => GameCamera.Camera.WorldToScreen(world).AsVector2();

    /// <summary>Where a map object's picture is seen, a little above its foot.</summary>
    public Vector2 ScreenPoint(MapObject mapObject) => ScreenPoint(mapObject.Transform.Position + (Vector3.UnitY * 0.4f));

    /// <summary>The map object of a placed entity, by the number it was placed with.</summary>
    public MapObject Placed(ushort id) =>
        PlayerEntities.Current.GetEntityByID(EntityID.GetValue(id, true))!.ViewObject!.Get<MapObject>()!;

    /// <summary>Holds the pointer down on a point until the long press completes.</summary>
    public void LongPress(Vector2 point)
    {
        PointerDown(point);
        Wait(GameCamera.Instance.LongPressDuration + 0.1f);
    }

    /// <summary>Taps a placed object where its picture is seen, once the camera has come to rest, and lets what it opens come up.</summary>
    public void Tap(MapObject mapObject)
    {
        WaitUntil(() => !GameCamera.Instance.show);
        Click(ScreenPoint(mapObject));
        Wait(0.5f);
    }

    /// <summary>Taps the ground of a plot, at its point nearest to where the camera looks, closing any open window first.</summary>
    public void TapPlot(int id)
    {
        if (GUIManager.Instance.AnyWindowsOpened(_ignoreSecondary: false))
        {
            Escape();
        }

        // The plot's point nearest the middle of the view, a cell inside its border, where no button covers it; the
        // nearest point at all when the plot is out of view.
        var area = AreaManager.GetArea(id)!;
        var (focus, low, high) = (GameCamera.Instance.scrollOffset, area.Center - (area.Size / 2), area.Center + (area.Size / 2));
        var nearest = new Vector3(Math.Clamp(focus.X, low.X + 1, high.X - 1), 0, Math.Clamp(focus.Z, low.Z + 1, high.Z - 1));
        var seen = (from x in Enumerable.Range((int)MathF.Ceiling(low.X + 1), (int)(high.X - low.X) - 1)
                    from z in Enumerable.Range((int)MathF.Ceiling(low.Z + 1), (int)(high.Z - low.Z) - 1)
                    select new Vector3(x, 0, z))
            .Where(cell => ScreenPoint(cell) is var screen && screen.X > 0 && screen.Y > 0
                && screen.X < Screen.Width && screen.Y < Screen.Height && !Pointer.IsOverUI(screen))
            .ToList();
        Click(ScreenPoint(seen.Count > 0 ? seen.MinBy(cell => Vector3.DistanceSquared(cell, focus)) : nearest));
        Wait(0.5f);
    }

    // The camera opens with a short zoom, during which points on the screen still move.
    private void WaitForWorldCamera() => WaitUntil(() =>
        !GameCamera.Instance.show && MathF.Abs(GameCamera.Instance.zoom - GameCamera.Instance.DefaultZoom) < 1e-3f);
}
