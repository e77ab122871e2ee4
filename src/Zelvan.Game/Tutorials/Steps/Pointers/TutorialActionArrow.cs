namespace Zelvan.Game.Tutorials;

/// <summary>Replaces the tutorial's pointer with an arrow, a frame or a swinging hand on its targets.</summary>
public class TutorialActionArrow : TutorialAction
{
    public new const string Name = "Misc/Arrow";

    private const int Swings = 5;

    public Mode ArrowMode;
    public Vector3 Side;
    public Vector4 Padding;
    public float ArrowRotation;

    /// <summary>Which pointer the step shows, if any.</summary>
    public enum Mode : byte
    {
        FirstUI = 0,
        Hide = 1,

        /// <summary>A hand glides from the first of exactly two targets to the second, and swings over it.</summary>
        SwapClear = 2,
        FrameUI = 3,
    }

    public TutorialActionArrow Set(Mode mode, Vector3 side, float rotation)
    {
        (ArrowMode, Side, ArrowRotation) = (mode, side, rotation);
        return this;
    }

    protected override void Begin()
    {
        FloatingGUI.Hide(Root);
        switch (ArrowMode)
        {
            case Mode.FirstUI:
                FloatingGUI.ArrowShow(Root, FirstUITarget?.Transform, Side, ArrowRotation);
                break;
            case Mode.FrameUI:
                FloatingGUI.FrameShow(Root, FirstUITarget?.Transform, Side, Padding, ArrowRotation);
                break;
            case Mode.SwapClear when UITargets is [var from, var to]:
                Swing(from.OrNull()?.Transform, to.OrNull()?.Transform);
                break;
        }

        Complete();
    }

    private void Swing(Transform? from, Transform? to)
    {
        FloatingGUI.HandBegin(Root, from, Easing.easeInOutBack);
        for (var swing = 0; swing < Swings; swing++)
        {
            var angle = swing * MathF.PI;
            var (sin, cos) = MathF.SinCos(angle - MathF.PI / 4);
            FloatingGUI.HandAppend(
                Root, to, Easing.easeInOutCirc, new Vector3(cos, MathF.Cos(angle / Swings), sin) * Side);
        }
    }
}
