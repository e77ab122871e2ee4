/*
 * Draws by writing SizeDelta from a size that is measured once. Setting Value clamps it in the
 * base class, then draws, or measures first if that has not yet succeeded. While the rectangle has
 * no width or height, a timeout leads back to Init, and the first success draws the latest Value.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Draws the fraction as the width of a rectangle, which is authored at its full width.</summary>
public class SizeSlider : Slider
{
    public UIRect Image = null!;
    public bool InvertSlider;

    /// <summary>Never draws less than <see cref="safeWidthPart"/>, so that rounded ends keep their shape.</summary>
    public bool useSafeWidth = true;

    public float safeWidthPart = 0.1f;

    private bool isInitialized;
    private float width;
    private float height;
    private bool isStretchedX;
    private bool isStretchedY;
    private Routine? initTimeoutRoutine;

    public override float Value
    {
        set
        {
            base.Value = value;
            if (isInitialized)
            {
                Draw();
            }
            else
            {
                Init();
            }
        }
    }

    protected override void OnDisabled() => this.StopCoroutine(ref initTimeoutRoutine);

    private void Init()
    {
        Image ??= Rect;
        (width, height) = (Image.Size.X, Image.Size.Y);
        isStretchedX = Image.AnchorMin.X != Image.AnchorMax.X;
        isStretchedY = Image.AnchorMin.Y != Image.AnchorMax.Y;
        isInitialized = width > 0 && height > 0;
        if (isInitialized)
        {
            this.StopCoroutine(ref initTimeoutRoutine);
            Draw();
        }
        else
        {
            // Value may be set many times before the size is known; ??= keeps a single retry
            // pending.
            initTimeoutRoutine ??= this.CallTimeout(MeasureAgain);
        }
    }

    private void MeasureAgain()
    {
        // Cleared first, or the ??= in Init would still find this routine and plan no further
        // retry.
        initTimeoutRoutine = null;
        Init();
    }

    private void Draw()
    {
        var part = Math.Max(InvertSlider ? 1 - Value : Value, useSafeWidth ? safeWidthPart : 0);
        // SizeDelta on a stretched axis is relative to the span of the anchors: with width and
        // span 200 and part 0.25, it is -150 there and 50 when unstretched, and both draw 50.
        Image.SizeDelta = new Vector2((isStretchedX ? part - 1 : part) * width, isStretchedY ? 0 : height);
    }
}
