namespace Zelvan.Game.Screens;

/// <summary>A hint that places itself beside its target and closes on the next tap anywhere.</summary>
public class UIHint : WindowBase
{
    public UIRect hintTransform = null!;
    public UIRect arrow = null!;
    public Vector2 cursorOffset = new(8, 8);

    /// <summary>Where the arrow is when it is on the hint's left side.</summary>
    public Vector2 left = new(-2.5f, 22.8f);

    public Vector2 right = new(0, 22.8f);

    /// <summary>The least and the greatest vertical pivot.</summary>
    public Vector2 pivotBounds = new(0, 1);

    /// <summary>How far the press that opened the hint, and the one that closes it, have got.</summary>
    public enum PressPhase
    {
        InitHolding = 0,
        InitRelease = 1,
        SecondHolding = 2,
        SecondRelease = 3,
    }

    public PressPhase isPressed { get; private set; }

    public virtual void OnInit(Transform? tapTarget)
    {
        isPressed = Input.IsHeld(Key.Primary) ? PressPhase.InitHolding : PressPhase.InitRelease;
        Transform.MoveToLast();
        switch (tapTarget)
        {
            case null:
                SetPosition(Input.Pointer);
                break;
            case UIRect rect:
                SetPosition(MiddleOfEdge(rect, rect.Area.XMin), MiddleOfEdge(rect, rect.Area.XMax));
                break;
            default:
                SetPosition(SVGCameraController.MainCamera.WorldToScreen(tapTarget.Position).AsVector2());
                break;
        }
    }

    public void SetPosition(Vector2 tapPoint) => SetPosition(tapPoint, tapPoint);

    /// <summary>Opens towards the middle of the screen from the nearer of two screen points.</summary>
    public void SetPosition(Vector2 tapLeft, Vector2 tapRight)
    {
        var middle = (tapLeft + tapRight) / 2 / Screen.Size;
        var opensRight = middle.X < 0.5f;
        var pivot = new Vector2(opensRight ? 0 : 1, Math.Clamp(middle.Y, pivotBounds.X, pivotBounds.Y));
        var point = GUIManager.Canvas.ScreenToLocal((UIRect)hintTransform.Parent!, opensRight ? tapRight : tapLeft);
        hintTransform.Pivot = pivot;
        hintTransform.LocalPosition = new(point - cursorOffset * (2 * pivot - Vector2.One), 0);
        arrow.SceneObject.Active = false;
        StartRoutine(PlaceArrow(onLeft: opensRight));
    }

    protected override void Update()
    {
        if (isPressed == PressPhase.SecondRelease)
        {
            if (IsOpened)
            {
                Close();
            }
        }
        else if (Input.IsHeld(Key.Primary) == (isPressed == PressPhase.InitRelease))
        {
            isPressed++;
        }
    }

    private static Vector2 MiddleOfEdge(UIRect rect, float x) =>
        GUIManager.Canvas.WorldToScreen(rect.ToWorld(new(x, rect.Area.Center.Y, 0)));

    private IEnumerator PlaceArrow(bool onLeft)
    {
        yield return null;
        arrow.SceneObject.Active = true;
        arrow.AnchorMin = arrow.AnchorMax = new(onLeft ? 0 : 1, 0.5f);
        arrow.LocalScale = new(1, onLeft ? 1 : -1, 1);
        arrow.AnchoredPosition = onLeft ? left : right;
    }
}
