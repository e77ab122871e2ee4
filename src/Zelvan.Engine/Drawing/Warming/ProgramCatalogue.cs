using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// The kinds of drawing whose programs frames are found to ask the device for, in the ways that frames vary them:
/// opacity, edges on or between pixels, and a rounded clip. Drawn on a kind of target, it has the device make those
/// programs. What frames never ask for is left out: each entry costs the first start time and memory. Recorded on the
/// thread that draws the frames, since the painters' shared paints and caches are that thread's; any other may draw it.
/// A few drawings have a second device context make other variants of their programs than the window's frames ask
/// for: those the window's own context draws, on the window or on a sheet of its own.
/// </summary>
internal sealed class ProgramCatalogue : IDisposable
{
    /// <summary>The side of the square that each entry draws in.</summary>
    public const int Cell = 48;

    private const int ArtSide = 30;

    private static readonly float[] Opacities = [1, 0.5f];
    private static readonly float[] Offsets = [0, 0.37f];
    private static readonly bool[] Clips = [false, true];
    private static readonly float[] Scales = [1, 0.41f];

    // Where a frame's repainted area cuts a tilted card: through its left side, its top or both, so that the mask of
    // the card's rounded shape fills its texture's height, its width or neither exactly.
    private static readonly (SKRect Cut, Rect Card)[] TiltedCuts =
    [
        (SKRect.Create(12, 12, 21, 16), new Rect(14.5f, 6, 40, 40)),
        (SKRect.Create(12, 12, 16, 21), new Rect(6, 14.5f, 40, 40)),
        (SKRect.Create(12, 12, 21, 21), new Rect(14.5f, 14.5f, 40, 40)),
    ];

    // Where the parts of a block of tiles that wraps around the texture's edges go, a little larger than they are.
    private static readonly (SKRect Source, SKRect Place)[] WrappedBlock =
    [
        (SKRect.Create(48, 16, 16, 32), SKRect.Create(-11.2f, -22.4f, 25.4f, 50.8f)),
        (SKRect.Create(0, 16, 48, 32), SKRect.Create(14.2f, -22.4f, 76.2f, 50.8f)),
        (SKRect.Create(48, 0, 16, 16), SKRect.Create(-11.2f, 28.4f, 25.4f, 25.4f)),
        (SKRect.Create(0, 0, 48, 16), SKRect.Create(14.2f, 28.4f, 76.2f, 25.4f)),
    ];

    // Decoded pictures stay in memory, and the device takes them as they are drawn: with the programs of art that it
    // holds already.
    private readonly SKImage photo;
    private readonly SKImage squarePhoto;
    private readonly SKImage card;
    private readonly SKImage icon;
    private readonly SKImage tiles;
    private readonly SKPaint paint = new();
    private readonly SKPaint replacing = new() { BlendMode = SKBlendMode.Src };
    private readonly SKPaint opaque = new() { Color = SKColors.SteelBlue, BlendMode = SKBlendMode.Src };
    private readonly SKPath concave;
    private readonly SKTextBlob? letters;
    private SKImage? page;

    public ProgramCatalogue()
    {
        photo = Drawn(ArtSide);
        squarePhoto = Drawn(32);
        (card, icon) = (Drawn(40, 30), Drawn(64));
        // Four tiles by three, of the format of the device's texture of a picture's tiles.
        tiles = Drawn(64, 48, SKColorType.Rgba8888);
        concave = Path(builder => builder.AddPoly([new(2, 2), new(46, 4), new(24, 20), new(44, 46), new(4, 40)]));
        letters = SKTextBlob.Create("Ag", Font.Default.FaceOf(FontStyle.Normal).At(14));
        Kinds =
        [
            .. Drawings().Concat(Openings()).Concat(FromAtlas()).Concat(Cut()).Select(kind => (List<(bool, SKPicture)>)
            [
                .. Varied(kind.Draw, kind.IsScaled).Select(entry => (false, entry)),
                .. kind.OnSheet ? Varied(kind.Draw, kind.IsScaled).Select(entry => (true, entry)) : [],
            ]),
        ];
        OnWindow =
        [
            (false, (canvas, _) => Ring(canvas)),
            (false, (canvas, _) => EdgeTile(canvas)),
            (false, (canvas, _) => WholeTile(canvas)),
            (false, PagePart),
            (true, PagePart),
            (true, CopiedSheet),
            (true, (canvas, _) => OpaqueRect(canvas)),
            .. TiltedCuts.Select(
                cut => (true, (Action<SKCanvas, GRContext>)((canvas, _) => TiltedCard(canvas, cut, 1)))),
            (false, (canvas, _) => TiltedCard(canvas, (SKRect.Create(64, 64), new Rect(8, 8, 40, 40)), 0.5f)),
            (false, (canvas, _) => FadedArt(canvas)),
            (false, (canvas, _) => ShadedDot(canvas)),
            (true, (canvas, _) => ShadedDot(canvas)),
        ];
    }

    /// <summary>
    /// What to draw of each kind, each at the canvas's origin within a <see cref="Cell"/>, on the window or on a sheet
    /// of the window's format, which frames copy to the window: on both where frames draw the kind on both.
    /// </summary>
    public List<List<(bool OnSheet, SKPicture Drawing)>> Kinds { get; }

    /// <summary>
    /// What the window's own context draws, on the thread that draws the frames, each where frames draw it: on the
    /// window, which the frame that follows covers, or on a sheet of the window's own. The device keeps what it made
    /// for these while the game runs.
    /// </summary>
    public List<(bool OnSheet, Action<SKCanvas, GRContext> Draw)> OnWindow { get; }

    /// <summary>Copies one sheet onto a canvas as frames do: replacing it, and as an image at its own pixels.</summary>
    public void Copy(SKSurface sheet, SKCanvas canvas)
    {
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(Cell, Cell));
        sheet.Draw(canvas, 0, 0, replacing);
        using var image = sheet.Snapshot();
        canvas.DrawImage(image, SKRect.Create(Cell, Cell), SKRect.Create(Cell, Cell), SkiaConversions.Exact);
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        foreach (var (_, drawing) in Kinds.SelectMany(kind => kind))
        {
            drawing.Dispose();
        }

        page?.Dispose();
        photo.Dispose();
        squarePhoto.Dispose();
        card.Dispose();
        icon.Dispose();
        tiles.Dispose();
        paint.Dispose();
        replacing.Dispose();
        opaque.Dispose();
        concave.Dispose();
        letters?.Dispose();
    }

    // A side that is a power of two has the software device make programs of their own for the image.
    private static SKImage Drawn(int side) => Drawn(side, side);

    private static SKImage Drawn(int width, int height, SKColorType? type = null)
    {
        var info = new SKImageInfo(width, height, type ?? SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        using var fill = new SKPaint { Color = SKColors.SeaGreen, IsAntialias = true };
        surface.Canvas.DrawCircle(width / 2, height / 2, Math.Min(width, height) / 3, fill);
        return surface.Snapshot();
    }

    private static SKPath Path(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    }

    // Each kind of drawing, given the opacity it is drawn at; whether frames also draw it on a sheet, and scaled.
    private IEnumerable<Drawing> Drawings()
    {
        var cell = SKRect.Create(4, 4, Cell - 8, Cell - 8);
        var area = new Rect(4, 4, Cell - 8, Cell - 8);
        var part = SKRect.Create(3, 5, ArtSide - 9, ArtSide - 7);

        // Plain colours, as a screen's panels are; a round dot.
        yield return new((canvas, alpha) => canvas.DrawRect(cell, Solid(SKColors.SteelBlue, alpha)), OnSheet: true);
        yield return new((canvas, alpha) => canvas.DrawRect(cell, Solid(SKColors.White, alpha)));
        yield return new((canvas, alpha) => canvas.DrawCircle(24, 24, 17, Solid(SKColors.Orange, alpha)));

        // The kit's rounded shapes outlined, and their shadows.
        yield return new((canvas, alpha) =>
            ShapePainter.Fill(canvas, area, 8, ShapePainter.Stroke(Color.Black.WithAlpha(alpha), 2.5f)));
        yield return new((canvas, alpha) =>
        {
            Shading.Tinted(paint, Color.White.WithAlpha(alpha), null);
            ShapePainter.Shadow(canvas, area, 8, (new(0, 0, 0, 0.3f), 6, 3), paint, isCovered: false);
        }, OnSheet: true);

        // Art in part, smoothed and at its own pixels, and tinted.
        yield return new(
            (canvas, alpha) => canvas.DrawImage(photo, part, cell, SkiaConversions.Smooth, Tinted(alpha)),
            OnSheet: true);
        yield return new((canvas, alpha) => canvas.DrawImage(photo, part, cell, SkiaConversions.Exact, Tinted(alpha)));
        yield return new((canvas, alpha) =>
        {
            Shading.Tinted(paint, new Color(1, 0.8f, 0.6f, alpha), null);
            canvas.DrawImage(photo, part, cell, SkiaConversions.Smooth, paint);
        }, OnSheet: true);

        // A ring that fills clockwise: part of a turn, as a colour's progress shows.
        foreach (var turn in new[] { 0.04f, 0.6f })
        {
            yield return new((canvas, alpha) =>
            {
                ShapePainter.ClipWedge(canvas, area, turn);
                ShapePainter.Fill(canvas, area, 20, Solid(SKColors.Beige, alpha));
            }, OnSheet: true, IsScaled: true);
        }

        // A clip that is a path is a mask, whose texture has sides of powers of two: where the mask fills one side of
        // it exactly, the device samples it otherwise on that side.
        foreach (var (width, height) in new[] { (16, 21), (21, 16), (16, 16) })
        {
            yield return new((canvas, alpha) =>
            {
                canvas.ClipRect(SKRect.Create(12, 12, width, height), antialias: false);
                ShapePainter.ClipWedge(canvas, area, 0.6f);
                ShapePainter.Fill(canvas, area, 20, Solid(SKColors.Beige, alpha));
            }, OnSheet: true);
        }

        // Art turned any way and tinted, as particles spin, from a small image and one whose side is a power of two.
        foreach (var image in new[] { photo, squarePhoto })
        {
            yield return new((canvas, alpha) =>
            {
                canvas.RotateDegrees(33, Cell / 2, Cell / 2);
                Shading.Tinted(paint, new Color(1, 0.8f, 0.6f, alpha), null);
                canvas.DrawImage(image, cell, SkiaConversions.Smooth, paint);
            }, OnSheet: true, IsScaled: true);
        }

        // Small letters.
        if (letters is not null)
        {
            yield return new(
                (canvas, alpha) => canvas.DrawText(letters, 2, 36, Solid(SKColors.DarkSlateGray, alpha)),
                OnSheet: true);
        }

        // A mesh's filled shape without smoothing and its soft edge, and the pattern that hatches it.
        yield return new((canvas, alpha) =>
        {
            var fill = Solid(SKColors.MediumPurple, alpha);
            fill.IsAntialias = false;
            canvas.DrawPath(concave, fill);
            fill.IsAntialias = true;
            fill.IsStroke = true;
            canvas.DrawPath(concave, fill);
        }, OnSheet: true);
        yield return new((canvas, alpha) =>
        {
            using var stripes = SKShader.CreateLinearGradient(
                new(0, 0),
                new(6, -6),
                [SKColors.Linen, SKColors.Peru, SKColors.Peru, SKColors.Linen, SKColors.Linen],
                [0, 0.1f, 0.42f, 0.52f, 1],
                SKShaderTileMode.Repeat);
            var fill = Solid(SKColors.White, alpha);
            (fill.Shader, fill.IsAntialias) = (stripes, false);
            canvas.DrawPath(concave, fill);
        }, OnSheet: true);
    }

    // What the windows draw as they open, each in the ways the openings vary it.
    private IEnumerable<Drawing> Openings()
    {
        var cell = SKRect.Create(4, 4, Cell - 8, Cell - 8);
        var area = new Rect(4, 4, Cell - 8, Cell - 8);

        // A card's whole picture, scaled, in its rounded shape and then a plain rectangle, or in that alone.
        foreach (var isRounded in new[] { true, false })
        {
            yield return new((canvas, alpha) =>
            {
                canvas.Scale(0.75f);
                if (isRounded)
                {
                    ShapePainter.Clip(canvas, new Rect(6, 6, 50, 40), 8);
                }

                ShapePainter.Clip(canvas, new Rect(8, 8, 46, 36), 0);
                canvas.DrawImage(card, SKRect.Create(6, 6, 52, 39), SkiaConversions.Smooth, Tinted(alpha));
            }, OnSheet: true);
        }

        // Icons at their own pixels: whole images with a side that is a power of two, and tinted ones.
        var iconArea = SKRect.Create(-8, -8, icon.Width, icon.Height);
        yield return new(
            (canvas, alpha) => canvas.DrawImage(icon, iconArea, SkiaConversions.Smooth, Tinted(alpha)),
            OnSheet: true);
        yield return new((canvas, alpha) =>
        {
            Shading.Tinted(paint, new Color(0x6A / 255f, 0x5C / 255f, 0x74 / 255f, alpha), null);
            canvas.DrawImage(photo, cell, SkiaConversions.Smooth, paint);
        }, OnSheet: true);

        // A texture with its smaller sizes, in a rounded clip that it grows in from a round dot, as a promotion does.
        foreach (var side in new[] { 20f, 42, 94 })
        {
            yield return new((canvas, alpha) =>
            {
                canvas.Scale(40 / side, 40 / side, 4, 4);
                ShapePainter.Clip(canvas, new Rect(4, 4, side, side), 21);
                canvas.DrawImage(card, SKRect.Create(4, 4, side, side), SkiaConversions.Reducing, Tinted(alpha));
            }, OnSheet: true);
        }

        // A window scaled a little under its size as it settles: its art in its rectangle, a rounded button, a reel.
        yield return new((canvas, alpha) =>
        {
            canvas.Scale(0.998f);
            ShapePainter.Clip(canvas, area, 0);
            canvas.DrawImage(card, cell, SkiaConversions.Reducing, Tinted(alpha * 0.97f));
        }, OnSheet: true);
        yield return new((canvas, alpha) =>
        {
            canvas.Scale(0.998f);
            ShapePainter.Fill(canvas, area, 12, Solid(SKColors.Tomato, alpha));
        }, OnSheet: true);
        yield return new((canvas, alpha) =>
        {
            canvas.Scale(0.998f);
            ShapePainter.Clip(canvas, new Rect(6, 9, 36, 30), 0);
            canvas.DrawRect(cell, Solid(SKColors.Ivory, alpha));
        }, OnSheet: true);

        // A slot machine's reels in their rounded box: strips as high as the box, at its side and within it.
        foreach (var left in new[] { 4f, 17 })
        {
            yield return new((canvas, alpha) =>
            {
                ShapePainter.Clip(canvas, new Rect(4, 10, 40, 28), 6);
                canvas.DrawRect(SKRect.Create(left, 10, 13, 28), Solid(SKColors.Ivory, alpha));
            }, OnSheet: true);
        }

        // A picture's tiles: each laid into the device's large texture as it is, and a part of that drawn, at its own
        // pixels and smoothed.
        var tile = SKRect.Create(0, 0, icon.Width, icon.Height);
        yield return new(
            (canvas, _) => canvas.DrawImage(icon, tile, tile, SkiaConversions.Exact, replacing),
            OnSheet: true);
        foreach (var sampling in new[] { SkiaConversions.Exact, SkiaConversions.Smooth })
        {
            yield return new(
                (canvas, _) => canvas.DrawImage(icon, SKRect.Create(8, 8, 40, 40), cell, sampling),
                OnSheet: true);
        }

        // A picture's tiles as it zooms, from the device's texture of them: a tile at the texture's edge, and the four
        // parts of a block that wraps around it, smoothed and reaching beyond the target.
        yield return new((canvas, _) => EdgeTile(canvas), OnSheet: true);
        yield return new((canvas, _) =>
        {
            foreach (var (source, place) in WrappedBlock)
            {
                canvas.DrawImage(tiles, source, place, SkiaConversions.Smooth);
            }
        }, OnSheet: true);
    }

    // A zooming picture's tile at the right edge of the device's texture of them, which the window's own context
    // draws otherwise than a second one.
    private void EdgeTile(SKCanvas canvas)
    {
        var place = SKRect.Create(5.3f, -6.2f, 17.4f, 17.4f);
        canvas.DrawImage(tiles, SKRect.Create(48, 16, 16, 16), place, SkiaConversions.Smooth);
    }

    // A picture's tile drawn whole at its own pixels on the window, as a zooming frame draws some by themselves.
    private void WholeTile(SKCanvas canvas) => canvas.DrawImage(icon, 4, 4, SkiaConversions.Exact, null);

    // A colour's ring that has filled a little, as the palette strip shows it in its rounded clip while the colour's
    // swatch grows to be chosen: however far it has filled and however large it is, the variant is the same.
    private void Ring(SKCanvas canvas)
    {
        canvas.ClipRect(SKRect.Create(0, 0, 168, 720));
        ShapePainter.Clip(canvas, new Rect(25, 124, 118, 564), 24);
        canvas.Translate(84, 171);
        canvas.Scale(0.975f);
        var area = new Rect(-40, -40, 80, 80);
        ShapePainter.ClipWedge(canvas, area, 0.035f);
        ShapePainter.Fill(canvas, area, 40, Solid(SKColors.White, 1));
    }

    // Art from a page of the atlas as the window's own context has it, a texture of the device's own whose sides are
    // powers of two, in part, smoothed and tinted.
    private void PagePart(SKCanvas canvas, GRContext device)
    {
        if (page is null)
        {
            using var surface = OpenGLSurface.Sheet(device, new SKSizeI(icon.Width, icon.Height));
            surface.Canvas.DrawImage(icon, 0, 0, SkiaConversions.Exact, null);
            page = surface.Snapshot();
        }

        Shading.Tinted(paint, new Color(1, 0.8f, 0.6f, 1), null);
        var part = SKRect.Create(9, 11, 30, 26);
        canvas.DrawImage(page, part, SKRect.Create(4, 4, Cell - 8, Cell - 8), SkiaConversions.Smooth, paint);
    }

    // A small sheet of the device's copied onto another as it is, replacing what was there.
    private void CopiedSheet(SKCanvas canvas, GRContext device)
    {
        using var sheet = OpenGLSurface.Sheet(device, new SKSizeI(16, 9));
        sheet.Canvas.Clear(SKColors.Beige);
        sheet.Draw(canvas, 4, 4, replacing);
    }

    // A card's picture tilted a little, in its rounded shape, of which the device makes a mask, and in its rectangle,
    // whose edges cut it, and cut again by the edge of the area a frame repaints.
    private void TiltedCard(SKCanvas canvas, (SKRect Cut, Rect Card) cut, float opacity)
    {
        canvas.ClipRect(cut.Cut);
        canvas.RotateDegrees(-3, Cell / 2, Cell / 2);
        ShapePainter.Clip(canvas, cut.Card, 8);
        ShapePainter.Clip(canvas, cut.Card, 0);
        var place = SKRect.Create(cut.Card.X, cut.Card.Y, cut.Card.Width, cut.Card.Height);
        canvas.DrawImage(card, place, SkiaConversions.Smooth, Tinted(opacity));
    }

    // Art at its own pixels as it fades, as a window's art does while the window closes.
    private void FadedArt(SKCanvas canvas) => canvas.DrawImage(photo, 4, 4, SkiaConversions.Exact, Tinted(0.5f));

    // A round dot shaded from one colour to another, tinted, as it fades, and scaled, as the menu's round buttons are
    // drawn: under a scale the device maps the shade with a program of its own.
    private void ShadedDot(SKCanvas canvas)
    {
        canvas.Scale(0.9f, 0.9f, Cell / 2, Cell / 2);
        using var shade = SKShader.CreateLinearGradient(
            new(0, 8), new(0, 40), [SKColors.Gold, SKColors.DarkOrange], SKShaderTileMode.Clamp);
        Shading.Tinted(paint, new Color(1, 0.8f, 0.6f, 0.5f), null);
        paint.Shader = shade;
        canvas.DrawCircle(24, 24, 17, paint);
        paint.Shader = null;
    }

    // A plain colour that replaces whole pixels.
    private void OpaqueRect(SKCanvas canvas) => canvas.DrawRect(SKRect.Create(4, 4, 40, 40), opaque);

    // Art from a page of the atlas, a texture whose sides are powers of two: a picture's part of it smoothed and
    // tinted, whole or as nine patches.
    private IEnumerable<Drawing> FromAtlas()
    {
        var cell = SKRect.Create(4, 4, Cell - 8, Cell - 8);
        var frame = SKRectI.Create(9, 11, 30, 26);
        yield return new(
            (canvas, alpha) => canvas.DrawImage(icon, frame, cell, SkiaConversions.Smooth, Tinted(alpha)),
            OnSheet: true);
        yield return new((canvas, alpha) =>
        {
            Shading.Tinted(paint, new Color(1, 0.8f, 0.6f, alpha), null);
            canvas.DrawImage(icon, frame, cell, SkiaConversions.Smooth, paint);
        }, OnSheet: true);
        yield return new((canvas, alpha) =>
        {
            var patches = new SKLattice
            {
                XDivs = [frame.Left + 8, frame.Right - 8],
                YDivs = [frame.Top + 8, frame.Bottom - 8],
                Bounds = frame,
            };
            canvas.DrawImageLattice(icon, patches, cell, SKFilterMode.Linear, Tinted(alpha));
        }, OnSheet: true);
    }

    // What a frame repaints where the screen changed, cut by the edge of that area: a large picture whole, a card's
    // picture in its rounded shape and a rectangle, a texture's part, and a rounded shape.
    private IEnumerable<Drawing> Cut()
    {
        var cell = SKRect.Create(4, 4, Cell - 8, Cell - 8);
        var frame = SKRectI.Create(9, 11, 30, 26);
        Action<SKCanvas, float>[] kinds =
        [
            (canvas, alpha) => canvas.DrawImage(card, cell, SkiaConversions.Smooth, Tinted(alpha)),
            (canvas, alpha) =>
            {
                ShapePainter.Clip(canvas, new Rect(6, 6, 36, 30), 8);
                ShapePainter.Clip(canvas, new Rect(8, 8, 32, 26), 0);
                canvas.DrawImage(icon, frame, SKRect.Create(6, 6, 37, 31), SkiaConversions.Smooth, Tinted(alpha));
            },
            (canvas, _) => canvas.DrawImage(icon, SKRect.Create(8, 8, 40, 40), cell, SkiaConversions.Exact),
            (canvas, alpha) => ShapePainter.Fill(canvas, new Rect(2, 20, 44, 12), 6, Solid(SKColors.Tomato, alpha)),
        ];
        foreach (var draw in kinds)
        {
            yield return new((canvas, alpha) =>
            {
                canvas.ClipRect(SKRect.Create(0, 0, 29, 41));
                draw(canvas, alpha);
            }, OnSheet: true);
        }
    }

    // Each kind at each opacity, on whole pixels and between them, unclipped and clipped as windows clip; at its own
    // scale and, where it is scaled, a smaller one.
    private static IEnumerable<SKPicture> Varied(Action<SKCanvas, float> draw, bool isScaled)
    {
        var ways = from scale in isScaled ? Scales : Scales[..1]
                   from offset in Offsets
                   from isClipped in Clips
                   from opacity in Opacities
                   select (scale, offset, isClipped, opacity);
        foreach (var (scale, offset, isClipped, opacity) in ways)
        {
            using var recorder = new SKPictureRecorder();
            var canvas = recorder.BeginRecording(SKRect.Create(Cell, Cell));
            canvas.ClipRect(SKRect.Create(Cell, Cell));
            canvas.Translate(offset, offset);
            canvas.Scale(scale);
            if (isClipped)
            {
                ShapePainter.Clip(canvas, new Rect(10, 10, Cell - 20, Cell - 20), 9);
            }

            draw(canvas, opacity);
            yield return recorder.EndRecording();
        }
    }

    private readonly record struct Drawing(Action<SKCanvas, float> Draw, bool OnSheet = false, bool IsScaled = false);

    private SKPaint Solid(SKColor color, float alpha)
    {
        Shading.Solid(paint, color.ToColor().WithAlpha(alpha * color.Alpha / 255f), null);
        return paint;
    }

    private SKPaint Tinted(float alpha)
    {
        Shading.Tinted(paint, Color.White.WithAlpha(alpha), null);
        return paint;
    }
}
