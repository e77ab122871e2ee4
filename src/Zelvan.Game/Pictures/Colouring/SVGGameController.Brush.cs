/*
 * Runs the brush, which paints selectable fragments in their own colours as the drag passes over
 * them, up to _paintBrushCount. Brush opens the stroke, OnSwipe paints, and UpdateBrush counts,
 * charges and ends the mode at the limit. ForceEndBrush ends the mode on request and goes back to
 * the selected colour.
 */
namespace Zelvan.Game.Pictures;

public partial class SVGGameController : IBrush
{
    private const int _paintBrushCount = 15;

    // A stroke that only grazes one fragment is free.
    private const int PaidFragment = 2;

    private static int _currentBrushCount;

    public Item brushPrice = new();

    public static event Action? OnBrushUpdate;

    public static event Action? OnBrushEnd;

    /// <summary>The next drag paints instead of moving the picture.</summary>
    public static bool IsBrushMode { get; private set; }

    public static bool IsBrushEnable => IsBrushMode && _currentBrushCount < _paintBrushCount;

    /// <summary>The share of the stroke that is left, from 1 down to 0.</summary>
    public static float PercentageBrushCompletion => 1 - (float)_currentBrushCount / _paintBrushCount;

    bool IBrush.IsOn => IsBrushMode;

    public static void OnSwipe(Vector2 position)
    {
        if (IsBrushEnable && AllowedFragmentAt(position, out var contact) is { CanSelect: true } mi)
        {
            Instance.lastTouchPoint = contact;
            Instance.ForcePaintMesh(mi, contact);
            Instance.UpdateBrush();
        }
    }

    public static void ForceEndBrush()
    {
        // Cleared first because ResumeSelectedColor can reach GameOver, which calls ForceEndBrush
        // again while the mode is on.
        IsBrushMode = false;
        Instance.ResumeSelectedColor();
        AnnounceBrushEnd();
    }

    void IBrush.Stroke(Vector2 screenPoint) => OnSwipe(screenPoint);

    void IBrush.End() => ForceEndBrush();

    private static void AnnounceBrushEnd()
    {
        OnBrushEnd.Execute();
        OnBoosterEnd.Execute(BoostActions.Brush);
    }

    private bool Brush()
    {
        if (IsBrushMode)
        {
            ForceEndBrush();
            return false;
        }

        (IsBrushMode, _currentBrushCount) = (true, 0);
        svg.EnableAllColliders(true);
        return true;
    }

    private void UpdateBrush()
    {
        _currentBrushCount++;
        OnBrushUpdate.Execute();
        // Testing for equality takes the price once per stroke, at the second fragment, and not
        // again at the third.
        if (_currentBrushCount == PaidFragment)
        {
            PlayerItems.Current.RemoveItem(brushPrice, SceneObject);
        }

        // At the fifteenth fragment the count is no longer below 15, so the stroke is over.
        if (!IsBrushEnable)
        {
            IsBrushMode = false;
            AnnounceBrushEnd();
        }
    }
}
