namespace Zelvan.Scenes;

public static partial class VillageAreas
{
    private static SceneObject Overlay()
    {
        var overlay = World("Closed land");
        overlay.Add(new AreaMeshHolder { Materials = [Paper(Color.White)], SortingOrder = OverlayOrder });
        overlay.Add(new AreaOverlay { InvertSelection = true, DoAnimate = true, patterns = Patterns() });
        return overlay;
    }

    private static SceneObject Highlight()
    {
        var highlight = World("Chosen plot");
        highlight.Add(new AreaMeshHolder { Materials = [Paper(Theme.Gold)], SortingOrder = HighlightOrder });
        highlight.Add(new AreaSelection { DoAnimate = true, patterns = Patterns() });
        return highlight;
    }

    private static Material Paper(Color tint) =>
        new() { Texture = Sprites.Get(TilesArt).Texture, Color = tint };

    // The tiles of area-tiles.svg from left to right, each turned to the side that it borders, and one point of that
    // 256 × 64 texture in texture coordinates along its width.
    private const float TileInset = 1f / 256;

    private static TiledAreaBase.Pattern?[] Patterns()
    {
        var patterns = new TiledAreaBase.Pattern?[21];
        Set(TiledAreaBase.PatternType.Center, 0, 0);
        Set(TiledAreaBase.PatternType.Border0, 1, 0);
        Set(TiledAreaBase.PatternType.Border90, 1, 90);
        Set(TiledAreaBase.PatternType.Border180, 1, 180);
        Set(TiledAreaBase.PatternType.Border270, 1, 270);
        Set(TiledAreaBase.PatternType.Corner0, 2, 0);
        Set(TiledAreaBase.PatternType.Corner90, 2, 90);
        Set(TiledAreaBase.PatternType.Corner180, 2, 180);
        Set(TiledAreaBase.PatternType.Corner270, 2, 270);
        Set(TiledAreaBase.PatternType.InvCorner180, 3, 0);
        Set(TiledAreaBase.PatternType.InvCorner270, 3, 90);
        Set(TiledAreaBase.PatternType.InvCorner0, 3, 180);
        Set(TiledAreaBase.PatternType.InvCorner90, 3, 270);
        return patterns;

        // Each tile is read a point inside its edges, so that the tile beside it in the texture never shows at a seam.
        void Set(TiledAreaBase.PatternType type, int tile, float angle) => patterns[(int)type] =
            new TiledAreaBase.Pattern(new Rect((tile * 0.25f) + TileInset, TileInset * 4, 0.25f - (2 * TileInset), 1 - (8 * TileInset)))
                .Rotate(angle);
    }

    private static SceneObject Works()
    {
        var works = World("Works");
        var template = World("Builders").With(new PlotWorks()).With(new SortingGroup { Footprint = new(1.5f, 1.5f) });
        var picture = template.AddChild(World("Picture"));
        template.Require<PlotWorks>().picture = picture.Transform;
        var art = Standing(picture, "area-works", 2.6f, 2.2f);
        var hammer = art.AddChild(World("Hammer"));
        hammer.Transform.LocalPosition = new(0.55f, 1.25f, -0.01f);
        hammer.Add(new SpriteRenderer
        {
            Sprite = Sprites.Get("village/area-hammer"),
            Size = new(0.5f, 0.66f),
            SortingOrder = 2,
        });
        var knocking = new AnimationClip("Idle", 0.8f).Looping().Rotate("Hammer", [0, 40, 0], Easing.easeInOutSine);
        art.Add<Animator>().With(knocking);
        works.Add(new ZoneProgressAnimationControl { animationPrefab = template });
        return works;
    }

    // The puff of a plot that opens.
    private static SceneObject Effects() => World("Effects")
        .With(new Pool { poolName = "particles" }.Add(Bursts.PuffInWorld(WorldCameraRig.Layer, 8)));

    private static SceneObject Sign(Area area)
    {
        var sign = World($"Sign {area.Name}").With(new SortingGroup { Footprint = new(1, 0.4f) });
        var art = Standing(sign, "area-sign", 1.5f, 1.65f);
        var price = art.AddChild(World("Price"));
        price.Transform.LocalPosition = new(0, 1.18f, -0.02f);
        var text = price.Add(new TextMesh { FontSize = 36, Color = Theme.Ink, SortingOrder = 3 });
        price.Transform.LocalScale = new(0.01f, 0.01f, 1);
        var padlock = art.AddChild(World("Lock"));
        padlock.Transform.LocalPosition = new(0, 1.18f, -0.02f);
        padlock.Add(new SpriteRenderer
        {
            Sprite = Sprites.Get("icons/lock"),
            Color = Theme.Ink,
            Size = new(0.5f, 0.5f),
            SortingOrder = 3,
        });
        // Beside the middle, where the builders stand while the plot's timer runs.
        sign.Transform.Position = area.Center + new Vector3(-1.5f, 0, 1.5f);
        sign.Add(new AreaPrefabTag { Owner = area, price = text });
        sign.Add(new PaidSign { area = area, board = art });
        sign.Add(new LockedSign { area = area, price = price, padlock = padlock });
        sign.Add(new OpenableMark { area = area, icon = Sprites.Get("icons/check"), tint = Theme.Teal, height = 0.9f });
        sign.Add(new AreaDecorElement { Dependencies = [area], Mode = AreaDecorElement.ShowMode.ShowWhenClosed });
        return sign;
    }

    // Posts along the border that two plots share, standing while one of them is open and the other is not, with a
    // gate where a road crosses the border.
    private static SceneObject Fence(VillagePlots.Plot a, VillagePlots.Plot b, Map map, Vector3 origin, List<Area> both)
    {
        var fence = World($"Fence {a.name} {b.name}");
        var alongZ = a.X + a.Width == b.X || b.X + b.Width == a.X;
        var (from, to) = alongZ
            ? (Math.Max(a.Y, b.Y), Math.Min(a.Y + a.Depth, b.Y + b.Depth))
            : (Math.Max(a.X, b.X), Math.Min(a.X + a.Width, b.X + b.Width));
        var edge = alongZ ? Math.Max(a.X, b.X) : Math.Max(a.Y, b.Y);
        var aIsLow = alongZ ? a.X < b.X : a.Y < b.Y;
        fence.Add(new FenceCells
        {
            low = aIsLow ? both[0] : both[1],
            high = aIsLow ? both[1] : both[0],
            alongZ = alongZ,
            edge = edge,
            from = from,
            to = to,
        });
        // The stretches fill the line from end to end, so that each join, within a line or where two lines meet, has
        // one post: as the camera looks, the end posts of the art stand where the ends of their stretches do.
        var step = (float)(to - from) / Math.Max(1, (int)MathF.Round((to - from) / FenceStep));
        for (var at = from + (step / 2); at < to; at += step)
        {
            if (IsGate(map, alongZ, edge, at - (step / 2), at + (step / 2)))
            {
                continue;
            }

            // Each post is drawn in the order of the stretch of border that it stands for, a line between cells.
            var post = fence.AddChild(World("Post")).With(new SortingGroup
            {
                Footprint = alongZ ? new(0, step) : new(step, 0),
            });
            post.Transform.Position = origin - new Vector3(0.5f, 0, 0.5f)
                + (alongZ ? new Vector3(edge, 0, at) : new Vector3(at, 0, edge));
            Standing(post, "fence", step, 1);
        }

        fence.Add(new AreaDecorElement
        {
            Dependencies = both,
            Mode = AreaDecorElement.ShowMode.HideWhenAllSameUnlockedState,
        });
        return fence;
    }

    // Whether a road crosses the line over a stretch of it, in cells along the line.
    private static bool IsGate(Map map, bool alongZ, int edge, float from, float to) => map.regions.Exists(region =>
        region.Tags is Node.Tag.Road or Node.Tag.Path
        && (alongZ
            ? region.Rect.X <= edge && edge < region.Rect.X + region.Rect.Width && region.Rect.Y < to && from < region.Rect.Y + region.Rect.Height
            : region.Rect.Y <= edge && edge < region.Rect.Y + region.Rect.Height && region.Rect.X < to && from < region.Rect.X + region.Rect.Width));

    /// <summary>Art that stands on its parent's position and turns to the camera.</summary>
    private static SceneObject Standing(SceneObject parent, string art, float width, float height)
    {
        var turned = parent.AddChild(World("Art")).With<Billboard>();
        turned.Add(new SpriteRenderer
        {
            Sprite = Sprites.Get($"village/{art}"),
            Size = new(width, height),
            Standing = true,
            SortingOrder = 1,
        });
        return turned;
    }
}
