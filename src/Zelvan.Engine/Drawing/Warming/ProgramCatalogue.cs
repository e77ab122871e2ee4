using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// Every kind of drawing that the engine hands the device, in the ways that frames vary it: opacity, edges on or
/// between pixels, clips, scale and draws batched with their like. Drawn on a kind of target, it has the device make
/// the programs for all of it.
/// </summary>
internal sealed class ProgramCatalogue : IDisposable
{
    /// <summary>The side of the square that each entry draws in.</summary>
    public const int Cell = 48;

    private const int ArtSide = 30;

    private static readonly float[] Opacities = [1, 0.5f];
    private static readonly float[] Offsets = [0, 0.37f];
    private static readonly float[] Scales = [1, 0.41f];

    private readonly SKImage art;
    private readonly SKImage opaqueArt;

    // Decoded pictures stay in memory, and the device takes them, with their smaller copies, as they are drawn.
    private readonly SKImage photo;
    private readonly SKImage squarePhoto;
    private readonly SKShader photoShader;
    private readonly SKShader artShader;
    private readonly SKShader repeatShader;
    private readonly SKPaint paint = new();
    private readonly SKPaint replacing = new() { BlendMode = SKBlendMode.Src };
    private readonly Material grey = new(Shader.Grey) { Color = new(0.9f, 0.8f, 0.7f) };
    private readonly Material silhouette = new(Shader.Silhouette) { Color = new(0.2f, 0.3f, 0.4f) };
    private readonly Material additive = new(Shader.Additive);
    private readonly SKVertices colouredTriangles;
    private readonly SKVertices texturedTriangles;
    private readonly SKPath concave;
    private readonly SKPath convex;
    private readonly SKPath wedge;
    private readonly SKTextBlob?[] letters;

    public ProgramCatalogue(GRContext device)
    {
        art = OnDevice(device, Drawn(SKAlphaType.Premul));
        opaqueArt = OnDevice(device, Drawn(SKAlphaType.Opaque));
        photo = Drawn(SKAlphaType.Premul);
        squarePhoto = Drawn(SKAlphaType.Premul, 32);
        var toUnitSquare = SKMatrix.CreateScale(1f / ArtSide, 1f / ArtSide);
        artShader = art.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SkiaConversions.Smooth, toUnitSquare);
        photoShader = photo.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SkiaConversions.Smooth, toUnitSquare);
        repeatShader = art.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SkiaConversions.Smooth, toUnitSquare);
        SKPoint[] corners = [new(2, 2), new(40, 6), new(10, 44), new(44, 40), new(6, 30), new(30, 20)];
        SKPoint[] uvs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1), new(0, 0.5f), new(0.5f, 0.5f)];
        SKColor[] colors = [SKColors.Coral, SKColors.Teal, SKColors.Gold, SKColors.White, SKColors.Plum, SKColors.Navy];
        colouredTriangles = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, null, colors);
        texturedTriangles = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, uvs, colors);
        concave = Path(builder => builder.AddPoly([new(2, 2), new(46, 4), new(24, 20), new(44, 46), new(4, 40)]));
        convex = Path(builder => builder.AddOval(new SKRect(3, 5, 45, 41)));
        wedge = Path(builder =>
        {
            builder.MoveTo(24, 24);
            builder.ArcTo(new SKRect(-24, -24, 72, 72), 90, -250, false);
        });
        var face = Font.Default.FaceOf(FontStyle.Normal);
        letters = [.. new[] { 14, 30, 150 }.Select(size => SKTextBlob.Create("Ag", face.At(size)))];
        Entries = [.. Kinds().SelectMany(Varied)];
    }

    /// <summary>The ways a clip bounds a drawing: none, a rounded rectangle, two of them, or a path.</summary>
    private enum Clipping
    {
        None,
        Rounded,
        Nested,
        Path,
    }

    /// <summary>What to draw, each at the canvas's origin within a <see cref="Cell"/>.</summary>
    public List<Action<SKCanvas>> Entries { get; }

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
        art.Dispose();
        opaqueArt.Dispose();
        photo.Dispose();
        squarePhoto.Dispose();
        photoShader.Dispose();
        artShader.Dispose();
        repeatShader.Dispose();
        paint.Dispose();
        replacing.Dispose();
        colouredTriangles.Dispose();
        texturedTriangles.Dispose();
        concave.Dispose();
        convex.Dispose();
        wedge.Dispose();
        foreach (var blob in letters)
        {
            blob?.Dispose();
        }
    }

    // A side that is a power of two has the software device make programs of their own for the image.
    private static SKImage Drawn(SKAlphaType alpha, int side = ArtSide)
    {
        var info = new SKImageInfo(side, side, SKImageInfo.PlatformColorType, alpha);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(alpha == SKAlphaType.Opaque ? SKColors.Wheat : SKColors.Transparent);
        using var fill = new SKPaint { Color = SKColors.SeaGreen, IsAntialias = true };
        surface.Canvas.DrawCircle(ArtSide / 2, ArtSide / 2, ArtSide / 3, fill);
        return surface.Snapshot();
    }

    private static SKImage OnDevice(GRContext device, SKImage image)
    {
        var texture = image.ToTextureImage(device, mipmapped: false, budgeted: false) ?? image;
        if (texture != image)
        {
            image.Dispose();
        }

        return texture;
    }

    private static SKPath Path(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return builder.Detach();
    }

    // Each kind of drawing, given the opacity it is drawn at; whether it draws an image, which scale changes.
    private IEnumerable<(Action<SKCanvas, float> Draw, bool IsImage)> Kinds()
    {
        var cell = SKRect.Create(4, 4, Cell - 8, Cell - 8);
        var area = new Rect(4, 4, Cell - 8, Cell - 8);
        var whole = SKRect.Create(ArtSide, ArtSide);
        var part = SKRect.Create(3, 5, ArtSide - 9, ArtSide - 7);

        // Plain colours, alone and batched with others of another colour, as a screen's panels are.
        yield return ((canvas, alpha) => canvas.DrawRect(cell, Solid(SKColors.SteelBlue, alpha)), false);
        yield return ((canvas, alpha) => canvas.DrawRect(cell, Solid(SKColors.White, alpha)), false);
        yield return ((canvas, alpha) =>
        {
            canvas.DrawRect(SKRect.Create(4, 4, 20, 40), Solid(SKColors.Tomato, alpha));
            canvas.DrawRect(SKRect.Create(24, 4, 20, 40), Solid(SKColors.Ivory, alpha * 0.8f));
        }, false);
        yield return ((canvas, alpha) =>
        {
            Shading.Solid(paint, Color.White.WithAlpha(alpha), additive);
            canvas.DrawRect(cell, paint);
        }, false);
        yield return ((canvas, alpha) => canvas.DrawCircle(24, 24, 17, Solid(SKColors.Orange, alpha)), false);

        // The kit's rounded shapes: filled, outlined, shaded top to bottom, and their shadows.
        yield return ((canvas, alpha) => ShapePainter.Fill(canvas, area, 8, Solid(SKColors.Beige, alpha)), false);
        yield return ((canvas, alpha) => ShapePainter.Fill(canvas, area, 40, Solid(SKColors.Beige, alpha)), false);
        yield return ((canvas, alpha) =>
            ShapePainter.Fill(canvas, area, 8, ShapePainter.Stroke(Color.Black.WithAlpha(alpha), 2.5f)), false);
        yield return ((canvas, alpha) =>
        {
            using var gradient = SKShader.CreateLinearGradient(
                new(0, 4), new(0, 44), [SKColors.Khaki, SKColors.Sienna], SKShaderTileMode.Clamp);
            Shading.Tinted(paint, Color.White.WithAlpha(alpha), null);
            paint.Shader = gradient;
            ShapePainter.Fill(canvas, area, 8, paint);
        }, false);
        foreach (var turn in new[] { 0.04f, 0.6f })
        {
            yield return ((canvas, alpha) =>
            {
                // A ring that fills clockwise: part of a turn, as a colour's progress shows.
                ShapePainter.ClipWedge(canvas, area, turn);
                ShapePainter.Fill(canvas, area, 20, Solid(SKColors.Beige, alpha));
            }, true);
        }

        // A clip that is a path is a mask, whose texture has sides of powers of two: where the mask fills one side of
        // it exactly, the device samples it otherwise on that side.
        foreach (var (width, height) in new[] { (16, 21), (21, 16), (16, 16) })
        {
            yield return ((canvas, alpha) =>
            {
                canvas.ClipRect(SKRect.Create(12, 12, width, height), antialias: false);
                ShapePainter.ClipWedge(canvas, area, 0.6f);
                ShapePainter.Fill(canvas, area, 20, Solid(SKColors.Beige, alpha));
            }, false);
        }

        foreach (var isCovered in new[] { false, true })
        {
            yield return ((canvas, alpha) =>
            {
                Shading.Tinted(paint, Color.White.WithAlpha(alpha), null);
                ShapePainter.Shadow(canvas, area, 8, (new(0, 0, 0, 0.3f), 6, 3), paint, isCovered);
            }, false);
        }

        // Art, whole and in part, turned over, tinted, greyed and as a silhouette; nine-sliced; opaque.
        foreach (var sampling in new[] { SkiaConversions.Smooth, SkiaConversions.Exact, SkiaConversions.Reducing })
        {
            yield return ((canvas, alpha) => canvas.DrawImage(photo, part, cell, sampling, Tinted(alpha)), true);
            yield return ((canvas, alpha) => canvas.DrawImage(art, whole, cell, sampling, Tinted(alpha)), true);
            yield return ((canvas, alpha) => canvas.DrawImage(art, part, cell, sampling, Tinted(alpha)), true);
        }

        yield return ((canvas, alpha) =>
        {
            canvas.Scale(-1, -1, Cell / 2, Cell / 2);
            canvas.DrawImage(art, part, cell, SkiaConversions.Smooth, Tinted(alpha));
        }, true);
        foreach (var image in new[] { art, photo, squarePhoto })
        {
            yield return ((canvas, alpha) =>
            {
                // Turned any way, as particles spin.
                canvas.RotateDegrees(33, Cell / 2, Cell / 2);
                Shading.Tinted(paint, new Color(1, 0.8f, 0.6f, alpha), null);
                canvas.DrawImage(image, cell, SkiaConversions.Smooth, paint);
            }, true);
        }
        yield return ((canvas, alpha) =>
        {
            // Two images batched, as rows of icons are.
            canvas.DrawImage(art, whole, SKRect.Create(4, 4, 20, 20), SkiaConversions.Smooth, Tinted(alpha));
            canvas.DrawImage(opaqueArt, whole, SKRect.Create(24, 24, 20, 20), SkiaConversions.Smooth, Tinted(alpha));
        }, true);
        foreach (var material in new Material?[] { null, grey, silhouette })
        {
            yield return ((canvas, alpha) =>
            {
                Shading.Tinted(paint, new Color(1, 0.8f, 0.6f, alpha), material);
                canvas.DrawImage(art, part, cell, SkiaConversions.Smooth, paint);
            }, true);
            yield return ((canvas, alpha) =>
            {
                Shading.Tinted(paint, new Color(1, 0.8f, 0.6f, alpha), material);
                canvas.DrawImage(photo, part, cell, SkiaConversions.Reducing, paint);
            }, true);
        }

        yield return ((canvas, alpha) => canvas.DrawImage(opaqueArt, whole, cell, SkiaConversions.Smooth, Tinted(alpha)), true);
        yield return ((canvas, alpha) => canvas.DrawImageNinePatch(
            art, new SKRectI(10, 10, 22, 22), cell, SKFilterMode.Linear, Tinted(alpha)), true);

        // Tiles of a cached layer, at their own scale and another, are drawn without a paint.
        yield return ((canvas, _) => canvas.DrawImage(opaqueArt, cell, SkiaConversions.Exact), true);
        yield return ((canvas, _) => canvas.DrawImage(opaqueArt, cell, SkiaConversions.Smooth), true);
        yield return ((canvas, _) => canvas.DrawImage(art, cell, SkiaConversions.Smooth), true);

        // Letters, small and large, filled and outlined.
        foreach (var blob in letters.OfType<SKTextBlob>())
        {
            yield return ((canvas, alpha) => canvas.DrawText(blob, 2, 36, Solid(SKColors.DarkSlateGray, alpha)), false);
        }

        yield return ((canvas, alpha) => canvas.DrawText(
            letters[1], 2, 36, ShapePainter.Stroke(Color.White.WithAlpha(alpha), 4)), false);

        // Meshes: coloured, textured over their colours, and textured alone; filled shapes without smoothing and
        // their soft edge; lines; the patterns that hatch a mesh.
        yield return ((canvas, alpha) =>
        {
            Shading.Tinted(paint, Color.White.WithAlpha(alpha), null);
            canvas.DrawVertices(colouredTriangles, SKBlendMode.Modulate, paint);
        }, false);
        foreach (var (shader, mix) in new[]
        {
            (artShader, SKBlendMode.Modulate), (artShader, SKBlendMode.Src), (repeatShader, SKBlendMode.Modulate),
            (photoShader, SKBlendMode.Modulate), (photoShader, SKBlendMode.Src),
        })
        {
            yield return ((canvas, alpha) =>
            {
                Shading.Tinted(paint, Color.White.WithAlpha(alpha), null);
                paint.Shader = shader;
                canvas.DrawVertices(texturedTriangles, mix, paint);
            }, false);
        }

        foreach (var path in new[] { concave, convex })
        {
            yield return ((canvas, alpha) =>
            {
                var fill = Solid(SKColors.MediumPurple, alpha);
                fill.IsAntialias = false;
                canvas.DrawPath(path, fill);
                fill.IsAntialias = true;
                fill.IsStroke = true;
                canvas.DrawPath(path, fill);
            }, false);
            yield return ((canvas, alpha) => canvas.DrawPath(path, Solid(SKColors.DarkKhaki, alpha)), false);
        }

        yield return ((canvas, alpha) =>
        {
            var pen = Solid(SKColors.Brown, alpha);
            (pen.IsStroke, pen.StrokeWidth, pen.StrokeCap, pen.StrokeJoin) =
                (true, 5, SKStrokeCap.Round, SKStrokeJoin.Round);
            canvas.DrawPath(concave, pen);
        }, false);
        yield return ((canvas, alpha) =>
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
        }, false);
    }

    // Each kind at each opacity, on whole pixels and between them, unclipped and clipped as windows and fills clip.
    private IEnumerable<Action<SKCanvas>> Varied((Action<SKCanvas, float> Draw, bool IsImage) kind)
    {
        foreach (var scale in kind.IsImage ? Scales : Scales[..1])
        {
            foreach (var offset in Offsets)
            {
                foreach (var clip in new[] { Clipping.None, Clipping.Rounded })
                {
                    foreach (var opacity in Opacities)
                    {
                        yield return canvas =>
                        {
                            var saved = canvas.Save();
                            canvas.ClipRect(SKRect.Create(Cell, Cell));
                            canvas.Translate(offset, offset);
                            canvas.Scale(scale);
                            Clip(canvas, clip);
                            kind.Draw(canvas, opacity);
                            canvas.RestoreToCount(saved);
                        };
                    }
                }
            }
        }
    }

    private void Clip(SKCanvas canvas, Clipping clip)
    {
        var inner = new Rect(10, 10, Cell - 20, Cell - 20);
        switch (clip)
        {
            case Clipping.Rounded:
                ShapePainter.Clip(canvas, inner, 9);
                break;
            case Clipping.Nested:
                ShapePainter.Clip(canvas, new Rect(2, 2, Cell - 4, Cell - 4), 12);
                ShapePainter.Clip(canvas, inner, 6);
                break;
            case Clipping.Path:
                canvas.ClipPath(wedge, antialias: true);
                break;
        }
    }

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
