namespace Zelvan.SDK.Presentation;

/// <summary>The shade around the edges of the screen, which any module can fade in and out.</summary>
public class GUIVignette : ShowHidePanel
{
    public static GUIVignette? Main { get; private set; }

    public static void Show(float _speed = 1) => Main.OrNull()?.DoShow(_speed);

    public static void Hide(float _speed = 1) => Main.OrNull()?.DoHide(_speed);

    protected override void OnCreated()
    {
        Main = Main.OrNull() ?? this;
        base.OnCreated();
    }
}
