namespace Zelvan.SDK.Presentation;

/// <summary>A button for spending, which clears the toast and returns to its normal mode after each click.</summary>
public class ConfirmButton : Button
{
    // The settings of a confirmation by a second press, which is switched off: see NeedConfirmGlobal.
    public string RemoteKey = "spend_confirm";
    public float minTime = 0.1f;
    public float maxTime = 3;
    [LocaleTag] public string text = "confirm_click";
    public bool NeedConfirm = true;

    public ModeSwitcher? modeSwitcher;
    public Animator? animator;

    private Modes mode;

    /// <summary>The modes of the button's switcher.</summary>
    public enum Modes : byte
    {
        Normal,
        Wait,
    }

    public static bool NeedConfirmGlobal => false;

    public bool lockMinTime { get; protected set; }

    public bool hasFirstPress { get; protected set; }

    public long pointFirstClick { get; protected set; }

    public Modes Mode
    {
        get => mode;
        set
        {
            mode = value;
            modeSwitcher?.Mode = (int)value;
        }
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (lockMinTime)
        {
            return;
        }

        base.OnPointerClick(pointer);
        Zelvan.SDK.Defaults.SoaringText.Hide();
        Reset();
    }

    public void Reset()
    {
        hasFirstPress = false;
        Mode = Modes.Normal;
        animator?.SetBool("isWait", false);
        pointFirstClick = 0;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        modeSwitcher ??= Get<ModeSwitcher>();
        animator?.Play(0);
        animator ??= Get<Animator>();
        Reset();
    }
}
