using System.Globalization;

namespace Zelvan.Game.Pictures;

/// <summary>A numbered swatch of the palette, which empties as its colour is used up.</summary>
public class ColorButton : Component, IPooledScrollPanelItem
{
    public Button button = null!;
    public Image image = null!;
    public Image back = null!;

    /// <summary>Keeps the full colour under the number, however little of the swatch is left.</summary>
    public Image? core;

    /// <summary>Has the flag "Active" and the state "Hide", which ends with <see cref="RemoveButton"/>.</summary>
    public Animator animator = null!;

    public Text text = null!;
    public Color light;
    public Color dark;

    private Action? _onClick;
    private bool isHiding;

    public ButtonsInfo? data { get; private set; }

    public object? Data
    {
        get => data;
        set => data = (ButtonsInfo?)value;
    }

    public Color color => data!.color;

    public int screenNumber
    {
        set => text.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    public bool active
    {
        set
        {
            if (SceneObject.Active)
            {
                animator.SetBool("Active", value);
            }
        }
    }

    /// <summary>The share of the colour that is still to do.</summary>
    public float rate
    {
        get => image.FillAmount;
        set => image.FillAmount = value;
    }

    public void Init()
    {
        if (data is not { } entry || SVGGameController.CheckRemoveButton(entry))
        {
            return;
        }

        screenNumber = entry.screenNumber;
        SVGGameController.UpdateButton(this);
        _onClick = entry.onClick;
        button.Clicked += OnClick;
        (image.Color, back.Color) = (entry.color, entry.transparentColor);
        core?.Color = entry.color;
        SetTextColor(entry.color);
    }

    public void OnClick() => _onClick?.Invoke();

    public void OnShow() => Init();

    public void OnHide()
    {
        (data, _onClick, isHiding) = (null, null, false);
        button.Clicked -= OnClick;
    }

    public void Hide()
    {
        if (!isHiding)
        {
            // A finished colour cannot be selected again while its button shrinks away.
            (isHiding, _onClick) = (true, null);
            animator.Play("Hide");
        }
    }

    public void SetTextColor(Color c)
    {
        var isDark = new[] { c.R, c.G, c.B }.Count(channel => channel > 0.5f) < 2;
        text.Color = isDark ? light : dark;
        text.Get<Outline>()?.Color = isDark ? dark : light;
    }

    public void RemoveButton() => SVGGameController.RemoveButton(data);
}
