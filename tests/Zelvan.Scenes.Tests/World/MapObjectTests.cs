/*
 * Checks how a map object changes its look and puts it back: mirrored by a flip, raised by a drag,
 * and squashed by an animation in proportion to its size. Each test notes the resting values first
 * and compares with them afterwards.
 */
namespace Zelvan.Scenes.Tests.World;

public class MapObjectTests
{
    [Fact]
    public void AFlipMirrorsThePictureAndTurningItBackRestoresItExactly()
    {
        using var game = TestGame.InWorld();
        var bakery = game.Placed(3);
        var rest = bakery.ScalingRoot!.LocalScale;
        var flips = 0;
        bakery.OnFlipChanged += (_, _) => flips++;

        bakery.SetFlipped(true, applyToMap: false);
        // A flip that is not applied to the map changes the picture and the size but raises no
        // event; setting the property below raises one.
        Assert.Equal((-rest.X, new Vector3(2, 2.8f, 3), 0), (bakery.ScalingRoot.LocalScale.X, bakery.MapSize, flips));
        bakery.IsFlipped = false;
        game.Wait(0.5f);
        Assert.Equal((rest, 1), (bakery.ScalingRoot.LocalScale, flips));
    }

    [Fact]
    public void ALiftedObjectGetsItsSpritesBackWhenTheDragEndsOrWhenItGoesAway()
    {
        using var game = TestGame.InWorld();
        var (cottage, well) = (game.Placed(1), game.Placed(4));
        // The smoke over a working chimney fades as it rises, whatever the drag does.
        var sprites = cottage.GetAllInChildren<SpriteRenderer>(includeInactive: true)
            .Where(sprite => sprite.Transform.Parent?.SceneObject.Name != "Smoke").ToList();
        var before = sprites.Select(sprite => (sprite.Color, sprite.SortingOrder)).ToList();

        game.LongPress(game.ScreenPoint(cottage));
        game.Wait(0.5f);
        Assert.NotEqual(before, sprites.Select(sprite => (sprite.Color, sprite.SortingOrder)));
        // Letting go does not end the move; the cancel button does.
        game.PointerUp();
        game.Click(SceneTree.Find<MapConfirmButtons>()!.cancel);
        game.Wait(1);
        Assert.Equal(before, sprites.Select(sprite => (sprite.Color, sprite.SortingOrder)));
        Assert.Null(cottage.tweener);

        game.LongPress(game.ScreenPoint(well));
        game.Wait(0.2f);
        // The object goes away in the middle of its drag, with no cancel to restore its sprites.
        well.SceneObject.Active = false;
        Assert.Null(well.tweener);
        Assert.All(well.GetAllInChildren<SpriteRenderer>(includeInactive: true), sprite => Assert.True(sprite.Color.A > 0.99f));
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(6, 6, 0.5f)]
    public void LargeObjectsSquashLess(float width, float depth, float strength)
    {
        using var game = TestGame.InWorld();
        var data = game.Placed(4).data!;
        data.CustomMapSize = new Vector3(width, 1, depth);
        var fresh = new SceneObject("Probe").With<MapObject>().Get<MapObject>()!;
        fresh.data = data;
        game.Add(fresh.SceneObject);
        fresh.Init();
        // Only the distance from a scale of 1 is weakened: at strength 0.5, (1.1, 0.8, 1.1)
        // becomes (1.05, 0.9, 1.05).
        Assert.Equal(Vector3.One + (new Vector3(0.1f, -0.2f, 0.1f) * strength), fresh.AnimKoef(new Vector3(1.1f, 0.8f, 1.1f)));
    }
}
