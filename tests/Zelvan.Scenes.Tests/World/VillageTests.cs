/*
 * Plays the village through taps, long presses, drags and keys, and checks how the map, the camera
 * and the windows answer. Many tests carry a cottage: a long press or StartDrag begins the carry,
 * Map.CurrentMode tells whether it is running, and the confirm button, the cancel button or Escape
 * ends it. Restarting the game in between shows which place was really kept. Map, GameCamera and
 * GUIManager are shared static state, and objects held from before a restart have to be fetched
 * again afterwards.
 */
namespace Zelvan.Scenes.Tests.World;

public class VillageTests
{
    [Fact]
    public void EverythingPlacedStandsOnTheMap()
    {
        using var game = TestGame.InWorld();
        // With the fields, the henhouse and its two hens; the hedgehogs come and go.
        Assert.Equal(16, MapObject.objectList.Count(placed => placed.View?.Entity is not EntityClicker));
        var well = game.Placed(4);
        // Looking up the cell under the well must lead back to the same object, so the list of
        // objects and the map's grid agree.
        Assert.Same(well, Map.Instance.GetObject(well.Transform.Position, 0));
    }

    [Fact]
    public void ATallWindowShowsTheVillageAtTheScaleOfAWideOne()
    {
        using var game = TestGame.InWorld(_ => Screen.Resize(1280, 720));
        game.Wait(2);
        // Measures the distance on the screen between two fixed points of the ground, which grows
        // or shrinks with the scale of the view.
        float Span() => Vector2.Distance(game.ScreenPoint(Vector3.Zero), game.ScreenPoint(new Vector3(4, 0, -4)));
        var wide = Span();

        // Turned, the window's shorter side is as long as before, and so is what it shows of the village.
        game.Resize(720, 1280);
        Assert.Equal(wide, Span(), wide * 0.01f);
        game.Resize(1280, 720);
        Assert.Equal(wide, Span(), wide * 0.01f);
    }

    [Fact]
    public void TapsOnAStackTakeItsObjectsInTurn()
    {
        using var game = TestGame.InWorld();
        var well = game.Placed(4);

        // Right behind the well, as the camera looks, the well's picture covers the bush's cell.
        var behind = well.Transform.Position + new Vector3(1, 0, 1);
        var bush = EntityBase.Create(EntityDatabase.Instance["bush"], behind)!;
        // The bush's view appears some time after its entity is created, and until then there is
        // nothing to tap.
        game.WaitUntil(() => bush.ViewObject is not null);

        List<IMapObject?> picked = [];
        // Two objects share the spot, so a third tap is needed to show that the turn comes round
        // to the well again.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Click(game.ScreenPoint(behind));
            picked.Add(Map.CurrentSelected);
            // The camera must finish showing the picked object first; the next pass then works out
            // the screen point afresh from the settled view.
            game.WaitUntil(() => !GameCamera.Instance.show);
        }

        Assert.Equal([well, bush.ViewObject!.Get<MapObject>(), well], picked);
    }

    [Fact]
    public void ALongPressLiftsACottageThatKeepsItsNewPlaceAfterARestart()
    {
        using var game = InWorldWithCottage(out var cottage, out var from);
        game.PointerDown(game.ScreenPoint(cottage));
        // The press is checked in two halves: after 0.6 s the filling bubble is visible, and after
        // 1.2 s in all the drag has begun.
        game.Wait(0.6f);
        var bubble = Bubbles.GetBubbles<BubbleFill>(cottage.Transform, onlyVisible: true).Single();
        Assert.InRange(bubble.icon!.Size!.Value.X, 0.2f, 0.7f);

        game.Wait(0.6f);
        Assert.Equal((Map.MapControlMode.Drag, cottage), (Map.CurrentMode, Map.DraggedObject));
        var to = from + new Vector3(0, 0, -4);
        game.Drag(game.ScreenPoint(cottage), game.ScreenPoint(to));
        game.Step(2);

        // The cottage floats a little ahead of the finger, so that the finger does not hide it.
        var moved = cottage.Transform.Position;
        Assert.InRange(Vector3.Distance(to, moved), 0, 2);

        game.Click(SceneTree.Find<MapConfirmButtons>()!.confirm);
        Assert.Equal(Map.MapControlMode.Normal, Map.CurrentMode);
        // The turn is set directly and not through the interface, so that one restart tests both
        // the saved place and the saved turn.
        cottage.IsFlipped = true;
        Player.Current.Save();
        game.Restart();
        game.WaitUntilWorldReady();
        Assert.Equal((moved, true), (game.Placed(1).Transform.Position, game.Placed(1).IsFlipped));
    }

    [Fact]
    public void APlaceThatIsTakenSendsTheCottageToTheNearestFreeOne()
    {
        using var game = TestGame.InWorld();
        var (cottage, other) = (game.Placed(1), game.Placed(2));
        game.LongPress(game.ScreenPoint(cottage));
        game.Drag(game.ScreenPoint(cottage), game.ScreenPoint(other.Transform.Position));
        game.Step(2);
        // The map refuses the place under the finger, yet confirming is still possible and moves
        // the cottage elsewhere.
        Assert.False(Map.allow);

        game.Click(SceneTree.Find<MapConfirmButtons>()!.confirm);
        Assert.True(Map.CheckFreeSpace(cottage, cottage.Transform.Position));
        // At least 2 away keeps the cottage off its neighbour's spot, and at most 5 shows that a
        // near place was chosen and not just any free one.
        Assert.InRange(Vector3.Distance(cottage.Transform.Position, other.Transform.Position), 2, 5);
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("quit")]
    public void ACarriedCottageWhosePlaceWasBuiltOnMeanwhileGoesBackToTheNearestFreePlace(string ending)
    {
        using var game = InWorldWithCottage(out var cottage, out var from);
        // Pays for the field that is bought while the cottage is in the air.
        PlayerItems.Current.AddItem(ItemDatabase.Instance["coins"]!.ID, 1000, null, ProcessMethod.NoCheck);
        game.LongPress(game.ScreenPoint(cottage));
        game.Drag(game.ScreenPoint(cottage), game.ScreenPoint(from + new Vector3(0, 0, -4)));
        game.Step(2);
        // The view is brought over the cottage's old place so that the new field lands there. The
        // position check below confirms this, since without it the test would prove nothing.
        GameCamera.Instance.ScrollTo(from);
        game.Wait(0.5f);
        UIEntityShop.Instance!.Buy(EntityDatabase.Instance["field"]!);
        game.Wait(0.5f);
        // The last farm in the list is the one just bought.
        var field = PlayerEntities.Current.GetEntities<EntityFarm>()[^1].ViewObject!.Get<MapObject>()!;
        Assert.Equal(from, field.Transform.Position);

        if (ending == "quit")
        {
            // Quitting happens in mid-carry, with neither confirm nor cancel. The old cottage
            // belongs to the closed game, so it is fetched again.
            game.Restart();
            game.WaitUntilWorldReady();
            cottage = game.Placed(1);
        }
        else
        {
            game.Escape();
        }

        Assert.Equal(Map.MapControlMode.Normal, Map.CurrentMode);
        // Both endings must give the same result: the old place now belongs to the field, so the
        // cottage stands elsewhere on free ground.
        Assert.NotEqual(from, cottage.Transform.Position);
        Assert.True(Map.CheckFreeSpace(cottage, cottage.Transform.Position));
    }

    [Fact]
    public void ACottageCarriedOverItsFirstPlaceAsTheGameClosesComesBackWhereTheCarryBegan()
    {
        using var game = InWorldWithCottage(out var cottage, out var first);
        game.LongPress(game.ScreenPoint(cottage));
        game.Drag(game.ScreenPoint(cottage), game.ScreenPoint(first + new Vector3(0, 0, -4)));
        game.Step(2);
        game.Click(SceneTree.Find<MapConfirmButtons>()!.confirm);
        // This confirmed place is where the second carry starts, and it differs from the placement
        // the village began with.
        var moved = cottage.Transform.Position;

        // Lifted again, as a long press does, and held over the place it first stood on.
        Map.Instance.StartDrag(cottage);
        // The carried cottage now matches its first placement, so a save that looked at its
        // current position would find no difference and write nothing. Only the origin of the
        // carry brings it back to the confirmed place.
        cottage.Transform.Position = first;
        game.Restart();
        game.WaitUntilWorldReady();
        Assert.Equal(moved, game.Placed(1).Transform.Position);
    }

    [Fact]
    public void PopupsWaitWhileADragRunsAndGoOnWhenItEnds()
    {
        using var game = TestGame.InWorld();
        var cottage = game.Placed(1);
        game.LongPress(game.ScreenPoint(cottage));
        var shown = 0;
        // Queued while the drag is running; the count stays 0 until the drag ends and must then
        // reach 1, not more.
        Delay.Queue!.CallInQueue(() => shown++);
        game.Wait(0.5f);
        Assert.Equal(0, shown);

        game.PointerUp();
        game.Click(SceneTree.Find<MapConfirmButtons>()!.cancel);
        game.Wait(0.5f);
        Assert.Equal(1, shown);
    }

    [Fact]
    public void ADragWhoseObjectIsGoneIsCancelledAndLetsThePopupsGo()
    {
        using var game = TestGame.InWorld();
        var cottage = game.Placed(1);
        game.LongPress(game.ScreenPoint(cottage));
        var shown = 0;
        Delay.Queue!.CallInQueue(() => shown++);
        // The entity is destroyed under the finger, so neither confirm nor cancel is pressed here:
        // the release and a short wait must be enough to end the drag, clear the selection and run
        // the queue.
        cottage.View!.Entity!.Destroy();
        game.PointerUp();
        game.Wait(0.5f);
        Assert.Equal((Map.MapControlMode.Normal, 1), (Map.CurrentMode, shown));
        Assert.Null(Map.CurrentSelected);
    }

    [Fact]
    public void ATapOpensTheWindowLinkedToTheEntity()
    {
        using var game = TestGame.InWorld();
        var manager = SceneTree.Find<EntityGUIManager>()!;
        manager.EntityLinks = [new() { Entity = EntityDatabase.Instance["cottage"], Type = typeof(UIDialog) }];
        // Switching the manager off and on lets it start again with the links that were just
        // assigned.
        manager.Enabled = false;
        manager.Enabled = true;

        // The well has no link, so its tap shows that a window opens by entity and not for just
        // any object.
        game.Click(game.ScreenPoint(game.Placed(4)));
        game.WaitUntil(() => !GameCamera.Instance.show);
        Assert.False(GUIManager.Instance.AnyWindowsOpened(_ignoreSecondary: false));
        game.Click(game.ScreenPoint(game.Placed(1)));
        Assert.True(GUIManager.Instance.GetWindow<UIDialog>()!.IsOpened);
    }

    [Fact]
    public void OnATallScreenEscapeOrTheDragButtonsEndADragThatNothingCovers()
    {
        using var game = TestGame.InWorld();
        game.Resize(720, 1280);
        var cottage = game.Placed(1);
        var from = cottage.Transform.Position;
        game.LongPress(game.ScreenPoint(cottage));
        game.Drag(game.ScreenPoint(cottage), game.ScreenPoint(from + new Vector3(0, 0, -4)));
        game.Step(2);
        var buttons = SceneTree.Find<MapConfirmButtons>()!;
        // Checked in mid-drag in the tall window, where a button could be off the screen or under
        // another element.
        Assert.True(game.CanClick(buttons.cancel) && game.CanClick(buttons.confirm));

        game.Escape();
        // Escape takes the cottage back to its start and is used up by that: the question about
        // leaving, which Escape brings up in the next test, must not open as well.
        Assert.Equal((Map.MapControlMode.Normal, from), (Map.CurrentMode, cottage.Transform.Position));
        Assert.False(GUIManager.Instance.AnyWindowsOpened(_ignoreSecondary: false));
    }

    [Fact]
    public void EscapeAsksBeforeLeaving()
    {
        using var game = TestGame.InWorld();
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.True(GUIManager.Instance.GetWindow<UIDialog>()!.IsOpened);
        game.Click(Language.Get("quit_stay"));
        game.Wait(0.5f);
        Assert.False(GUIManager.Instance.AnyWindowsOpened(_ignoreSecondary: false));
    }

    [Fact]
    public void ATappedObjectGetsAFrameThatTheNextPressFadesOut()
    {
        using var game = TestGame.InWorld();
        var well = game.Placed(4);
        var frame = SelectionHighlight.instance!;
        game.Click(game.ScreenPoint(well));
        game.Wait(0.5f);
        Assert.True(frame.sprite.SceneObject.Active);
        // Compares only the position on the ground, since the frame may lie at another height than
        // the well.
        Assert.Equal(well.Transform.Position.xz(), frame.highlight.Position.xz());

        game.WaitUntil(() => !GameCamera.Instance.show);
        // A press away from the well, made only after the camera has come to rest. The wait gives
        // the frame time to fade, because it is switched off only at the end.
        game.Click(new Vector2(40, 300));
        game.Wait(0.5f);
        Assert.False(frame.sprite.SceneObject.Active);
    }

    // A new village, the cottage that it starts with, and where that stands.
    private static TestGame InWorldWithCottage(out MapObject cottage, out Vector3 standing)
    {
        var game = TestGame.InWorld();
        cottage = game.Placed(1);
        standing = cottage.Transform.Position;
        // The caller disposes the game. The place is a copied value and keeps showing where the
        // cottage first stood, however far it is moved later.
        return game;
    }
}
