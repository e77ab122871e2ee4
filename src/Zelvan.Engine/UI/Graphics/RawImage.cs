/*
 * Draws its texture through a rounded clip, or through the rebuilt mesh while a mesh modifier is
 * present, in which case Radius has no effect. Texture and Radius do not dirty the mesh, so
 * AppearanceAt hashes them into the stamp itself.
 */
namespace Zelvan.Engine;

/// <summary>Shows a texture.</summary>
public class RawImage : Graphic
{
    private static Rect Whole => new(0, 0, 1, 1);

    public Texture? Texture { get; set; }

    /// <summary>Rounds the corners.</summary>
    public float Radius { get; set; }

    protected override bool UsesMesh => IsModified;

    internal override Appearance AppearanceAt(float opacity) =>
        Showing(Rect.Area, HashCode.Combine(Texture?.Stamp, Radius));

    internal override void Draw(DrawContext context, float opacity)
    {
        if (UsesMesh)
        {
            // The vertices already carry Color, so only the opacity is passed on.
            context.DrawMesh(DrawnMesh, Texture, Color.White.WithAlpha(opacity), MaterialInUse);
            return;
        }

        context.Canvas.Save();
        if (Radius > 0)
        {
            ShapePainter.Clip(context.Canvas, Rect.Area, Radius);
        }

        if (Texture.Exists())
        {
            context.DrawTexture(Texture, Rect.Area, Whole, Faded(Color, opacity), MaterialInUse);
        }
        else
        {
            // Without a texture, the rectangle is filled with the plain colour.
            context.FillRect(Rect.Area, Faded(Color, opacity), MaterialInUse);
        }

        context.Canvas.Restore();
    }

    protected override void PopulateMesh(UIMesh target) => target.AddRect(Rect.Area, Color, Whole);
}
