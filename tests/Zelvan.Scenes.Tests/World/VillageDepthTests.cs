/*
 * Checks that the village's pictures are drawn in the order in which things stand on the ground.
 * Each map object, villager and fence post becomes a Thing with the rectangle of ground it covers
 * and the pictures that stand on it. Behind decides from two rectangles which thing is farther
 * from the camera, Overlap decides whether two pictures meet on the screen, and only pairs that
 * pass both are asked for their draw order. Things must be gathered after the moves, the wait and
 * the draw, since rectangles and picture lists are taken at that moment.
 */
namespace Zelvan.Scenes.Tests.World;

public class VillageDepthTests
{
    /// <summary>
    /// The first argument only labels the case. With no further numbers opened is empty, so the
    /// village is checked as it starts; with 1, 2, 3 those plots are unlocked and two more
    /// buildings moved.
    /// </summary>
    [Theory]
    [InlineData("as it starts")]
    [InlineData("grown", 1, 2, 3)]
    public void WhatStandsInFrontOfAnotherOnTheGroundIsDrawnOverItAndBubblesOverAll(string _, params int[] opened)
    {
        using var game = TestGame.InWorld();
        var bakery = game.Placed(3);

        // Against the back fence, as the camera looks, where the fence once covered the roof and its sleeping sign.
        Move(bakery, new Vector3(4.5f, 0, 9));

        // Grown by plots that open, whose fences move on, and by what is built on them.
        foreach (var plot in opened)
        {
            AreaManager.GetArea(plot)!.DoUnlock();
        }

        if (opened.Length > 0)
        {
            Move(game.Placed(1), new Vector3(-14, 0, 2));
            Move(game.Placed(63), new Vector3(-8, 0, -12.5f));
        }

        game.Wait(1);
        game.Draw();

        var things = Things();
        // Without posts and villagers in the list, the loops below would pass without having
        // compared them.
        Assert.Contains(things, thing => thing.Name == "Post");
        Assert.Contains(things, thing => thing.Name == "Villager");
        // Wrong pairs are collected instead of failing at the first, so that one run names them
        // all.
        List<string> wrong = [];
        foreach (var near in things)
        {
            foreach (var far in things.Where(far => far != near && Behind(far.Ground, near.Ground)))
            {
                wrong.AddRange(
                    from front in near.Pictures
                    from back in far.Pictures
                    where Overlap(front, back) && !front.IsDrawnOver(back, GameCamera.Camera)
                    select $"{near.Name} at {near.Ground} under {far.Name} at {far.Ground}");
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        // Bubbles are compared separately and without regard to the ground, because they must lie
        // over each picture they meet, even one of a thing standing nearer.
        var bubbles = SceneTree.FindAll<Bubble>().SelectMany(bubble => Upright(bubble.SceneObject)).ToList();
        Assert.NotEmpty(bubbles);
        Assert.All(
            from bubble in bubbles
            from thing in things
            from picture in thing.Pictures
            where Overlap(bubble, picture)
            select (bubble, picture),
            pair => Assert.True(pair.bubble.IsDrawnOver(pair.picture, GameCamera.Camera), pair.picture.SceneObject.Name));
    }

    [Fact]
    public void ABuildingCarriedOverAnotherIsDrawnOverIt()
    {
        using var game = TestGame.InWorld();
        var (carried, under) = (game.Placed(1), game.Placed(2));
        game.LongPress(game.ScreenPoint(carried));
        // Let go a little off the other building's centre, so that the two pictures overlap on the
        // screen without the ground saying clearly which is in front.
        game.Drag(game.ScreenPoint(carried), game.ScreenPoint(under.Transform.Position + new Vector3(1, 0, 1)));
        game.Step(2);
        game.Draw();

        var pictures = Upright(carried.SceneObject).ToList();
        var others = Things().Where(thing => thing.Object != carried.SceneObject).SelectMany(thing => thing.Pictures);
        // Made into a list at once, so that the check after the wait covers the same pictures as
        // the first.
        var overlapped = others.Where(other => pictures.Exists(picture => Overlap(picture, other))).ToList();
        Assert.Contains(overlapped, other => other.GetInParents<MapObject>() == under);
        Assert.All(overlapped, other => Assert.True(
            pictures.TrueForAll(picture => picture.IsDrawnOver(other, GameCamera.Camera)), other.SceneObject.Name));

        // Once it rests, still held, the picture is drawn from the cache in the same order.
        game.Wait(1);
        game.Draw();
        Assert.All(overlapped, other => Assert.True(pictures.TrueForAll(picture => picture.IsDrawnOver(other, GameCamera.Camera))));
    }

    private static void Move(MapObject mapObject, Vector3 to)
    {
        // The position is set first, since ObjectPut is given only the object and no place to put
        // it.
        mapObject.Transform.Position = to;
        Map.Instance.ObjectPut(mapObject, 0);
    }

    /// <summary>Everything that stands in the village with the ground it covers: map objects, fence posts and villagers.</summary>
    private static List<Thing> Things()
    {
        List<Thing> things = [];
        foreach (var placed in MapObject.objectList.Where(placed => placed.SceneObject.ActiveInHierarchy))
        {
            var size = placed.GetSize(true);
            things.Add(new(placed.SceneObject.Name, placed.SceneObject, Ground.Around(placed.Transform.Position, size.X, size.Z)));
        }

        foreach (var walker in SceneTree.FindAll<TownUnit>().Where(walker => walker.SceneObject.ActiveInHierarchy))
        {
            things.Add(new("Villager", walker.SceneObject, Ground.Around(walker.Transform.Position, walker.Size, walker.Size)));
        }

        foreach (var fence in SceneTree.FindAll<AreaDecorElement>().Where(element => element.SceneObject.Name.StartsWith("Fence", StringComparison.Ordinal)))
        {
            var posts = fence.SceneObject.Children.Where(post => post.ActiveInHierarchy).ToList();
            // The spacing is measured between the first two posts, so a fence with fewer than two
            // active ones has none.
            if (posts.Count < 2)
            {
                continue;
            }

            // A post stands for the stretch of the border between it and its neighbours.
            var step = posts[1].Transform.Position - posts[0].Transform.Position;
            // Fences run along X or Z, and the longer part of the step tells which.
            var alongZ = MathF.Abs(step.Z) > MathF.Abs(step.X);
            var length = step.Length();
            foreach (var post in posts)
            {
                var at = post.Transform.Position;
                // With posts 2 apart along Z, the one at Z = 4 covers 3 to 5 and the next covers 5
                // to 7, so the stretches meet without a gap. Across the fence the rectangle has no
                // width.
                things.Add(new("Post", post, alongZ ? Ground.Around(at, 0, length) : Ground.Around(at, length, 0)));
            }
        }

        return things;
    }

    // The pictures that stand up from the ground, and those of bubbles, but not the shadows that lie on it.
    private static IEnumerable<SpriteRenderer> Upright(SceneObject root) =>
        root.GetAllInChildren<SpriteRenderer>()
            .Where(sprite => sprite is { Enabled: true, Sprite: not null } && (sprite.Standing || IsBubble(sprite)));

    private static bool IsBubble(Component part) => part.GetInParents<Bubble>() is not null;

    // Whether the first lies wholly beyond the second as the camera looks, where the two are seen one over the other.
    private static bool Behind(Ground far, Ground near)
    {
        var camera = GameCamera.Camera.Transform;
        var (right, away) = (camera.Right, camera.Forward);
        // Measures how much of the two stretches across the view is shared: 0 to 2 and 1 to 4
        // share 1, while 0 to 2 and 2 to 5 share nothing and get no order. This also keeps the
        // test below free of contradiction. Seen along (1, 1) with right as (1, -1), a thing at
        // greater X but smaller Z would be beyond on one axis and nearer on the other, but then
        // the stretches do not overlap.
        if (MathF.Min(far.Across(right).Max, near.Across(right).Max) - MathF.Max(far.Across(right).Min, near.Across(right).Min) <= 1e-3f)
        {
            return false;
        }

        // Being wholly past the other on one axis is enough, and the sign of the view direction
        // says which side is past. The small tolerance lets grounds that touch, such as 0 to 2 and
        // 2 to 4, count as one behind the other.
        return (away.X > 0 && far.MinX >= near.MaxX - 1e-3f) || (away.X < 0 && far.MaxX <= near.MinX + 1e-3f)
            || (away.Z > 0 && far.MinZ >= near.MaxZ - 1e-3f) || (away.Z < 0 && far.MaxZ <= near.MinZ + 1e-3f);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that share only an edge do not overlap.
    /// </summary>
    private static bool Overlap(SpriteRenderer a, SpriteRenderer b)
    {
        var (first, second) = (OnScreen(a), OnScreen(b));
        return first.XMin < second.XMax && second.XMin < first.XMax && first.YMin < second.YMax && second.YMin < first.YMax;
    }

    private static Rect OnScreen(SpriteRenderer sprite)
    {
        var size = sprite.Size ?? Vector2.One;
        // A standing picture rises from its foot at 0, while one that does not stand is centred on
        // its position and begins half its height below.
        var bottom = sprite.Standing ? 0 : -size.Y / 2;
        var corners = new[] { new Vector3(-size.X / 2, bottom, 0), new Vector3(size.X / 2, bottom, 0), new Vector3(-size.X / 2, bottom + size.Y, 0), new Vector3(size.X / 2, bottom + size.Y, 0) }
            .Select(corner => GameCamera.Camera.WorldToScreen(Vector3.Transform(corner, sprite.Transform.LocalToWorld)).AsVector2())
            .ToList();
        // The projected corners need not form an upright rectangle, so the smallest one around
        // them is used.
        var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

        // Where two pictures only touch at their transparent edges, their order does not show.
        var inset = (high - low) * 0.1f;
        // Each side loses a tenth: a picture 100 wide is cut by 10 left and right and counts as
        // 80. The second argument is the size, hence twice the inset.
        return new Rect(low + inset, high - low - (2 * inset));
    }

    private sealed record Thing(string Name, SceneObject Object, Ground Ground)
    {
        /// <summary>
        /// Pictures of a map object nested under another are left to their own Thing, or they would
        /// be judged by the wrong ground. Villagers and posts without a map object above them keep
        /// theirs. The list is filled once, when the record is made.
        /// </summary>
        public List<SpriteRenderer> Pictures { get; } =
            [.. Upright(Object).Where(sprite => !IsBubble(sprite) && sprite.GetInParents<MapObject>() is var owner && (owner is null || owner.SceneObject == Object))];
    }

    private readonly record struct Ground(float MinX, float MaxX, float MinZ, float MaxZ)
    {
        public static Ground Around(Vector3 at, float width, float depth) =>
            new(at.X - (width / 2), at.X + (width / 2), at.Z - (depth / 2), at.Z + (depth / 2));

        public (float Min, float Max) Across(Vector3 right)
        {
            // All four corners are needed, as the signs of right decide which is outermost. For X
            // 0 to 2, Z 0 to 1 and right (1, 0, -1) the values are 0, 2, -1 and 1, giving -1 to 2.
            var values = new[] { (MinX * right.X) + (MinZ * right.Z), (MaxX * right.X) + (MinZ * right.Z), (MinX * right.X) + (MaxZ * right.Z), (MaxX * right.X) + (MaxZ * right.Z) };
            return (values.Min(), values.Max());
        }
    }
}
