namespace Zelvan.Scenes;

/// <summary>
/// Keeps a word that bursts out of the picture whole inside the picture's frame, clear of the tools, of the window's
/// edges and of the speech along the top.
/// </summary>
public sealed class KeepInsideFrame : Component
{
    // A letter stands centred on its place and reaches this share of its size to each side, outline and burst included.
    private const float LetterReach = 0.6f;

    /// <summary>The size of a letter, in the word's own units.</summary>
    public float letterSize;

    protected override void LateUpdate()
    {
        // Every frame, so without a list: the letters are the word's children, and it rests most of the time.
        var (left, right, line, shown) = (float.MaxValue, float.MinValue, 0f, false);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.SceneObject.Active && child.SceneObject.Get<TextMesh>() is { Enabled: true })
            {
                (left, right, line, shown) = (
                    Math.Min(left, child.LocalPosition.X), Math.Max(right, child.LocalPosition.X), child.LocalPosition.Y, true);
            }
        }

        if (!shown || SVGCameraController.FreeArea() is not { } free)
        {
            return;
        }

        var camera = SVGCameraController.MainCamera;
        var unit = 2 * camera.Size * Math.Min(camera.Aspect, 1) / Theme.ScreenSize.Y;
        var below = camera.Transform.Position.Y + camera.Size - (SpeechScreen.TopCardDepth * unit);
        var room = Engine.Rect.FromMinMax(free.Min, free.Max with { Y = Math.Max(free.Min.Y, Math.Min(free.Max.Y, below)) });

        var (scale, reach) = (Transform.LocalScale.X, letterSize * LetterReach);
        var (low, high) = (new Vector2(left - reach, line - reach), new Vector2(right + reach, line + reach));
        var place = Transform.Position.AsVector2();
        var kept = new Vector2(
            Kept(place.X, low.X, high.X, room.XMin, room.XMax), Kept(place.Y, low.Y, high.Y, room.YMin, room.YMax));
        if (kept != place)
        {
            Transform.Position = new Vector3(kept, Transform.Position.Z);
        }

        // The word spans from place + low to place + high, scaled; it moves the least that brings it inside.
        float Kept(float at, float from, float to, float least, float most)
        {
            var (start, end) = (at + (from * scale), at + (to * scale));
            return end - start > most - least ? ((least + most) / 2) - (((from + to) / 2) * scale)
                : start < least ? at + least - start
                : end > most ? at + most - end
                : at;
        }
    }
}
