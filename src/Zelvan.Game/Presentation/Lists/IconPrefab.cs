/*
 * Fills an icon and its caption. The Init overloads for a coloured caption and for a labelled icon
 * go through the one that takes a sprite and a text, which marks the item as initialised, sets the
 * sprite and then handles the caption. With UseAnimDelay the sound is left to Appear, which
 * OnEnabled starts. Greying swaps the image's material, and DefaultMaterial keeps the one to
 * switch back to.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>The standard list item: an icon with an optional caption, greyed out while inactive.</summary>
public class IconPrefab : GUIItem
{
    public Image Image = null!;
    public Text? Text;

    /// <summary>What is hidden when the caption is empty; the caption's own object when unset.</summary>
    public SceneObject? TextPanel;

    public bool UseAnimDelay;
    public Animator? ItemAnim;
    public bool _active = true;

    private Material? defaultMaterial;

    public Material DefaultMaterial => defaultMaterial ??= Image.Material ?? Material.DefaultUI;

    public bool Active
    {
        get => _active;
        set
        {
            if (value != _active)
            {
                // Runs only on a change; SetActive itself does not update _active.
                SetActive(value);
                _active = value;
            }
        }
    }

    public int TextSize
    {
        get => Text?.FontSize ?? 0;
        set => Text?.FontSize = value;
    }

    public virtual void SetAnimSpeed(float _speed) => ItemAnim?.Speed = _speed;

    public virtual void SetActive(bool _isActive)
    {
        // Read first: once the icon is grey its own material is gone.
        var own = DefaultMaterial;
        Image.Material = _isActive ? own : Materials.Get(MaterialType.Grayscale);
    }

    public void SetImage(Sprite? _sprite) => Image.Sprite = _sprite;

    public void Init(bool _playSound)
    {
        if (_playSound)
        {
            Init();
        }
        else
        {
            // Counts as the first appearance, so a later Init() stays silent until Deinit.
            IsInitialized = true;
        }
    }

    public virtual void Init(Sprite? _sprite, string? _text, bool _useFontColorSettings = true)
    {
        // A staggered item sounds when its delay is over.
        Init(_playSound: !UseAnimDelay);
        SetImage(_sprite);
        if (Text == null)
        {
            return;
        }

        if (string.IsNullOrEmpty(_text))
        {
            TextPanel?.Active = false;
            return;
        }

        Text.Value = _text;
        if (_useFontColorSettings)
        {
            ExtendedChangeColor(StandartColor, Text);
        }
    }

    public void Init(Sprite? _sprite, Color _color, string? _text, bool _useFontColorSettings = true)
    {
        // Passes false so that the standard colour is not applied before the given one.
        Init(_sprite, _text, false);
        if (_useFontColorSettings && Text != null)
        {
            ExtendedChangeColor(_color, Text);
        }
    }

    public void Init(ILabeledIcon? _iconWithText, bool _isActive = true, bool _useFontColorSettings = true)
    {
        if (_iconWithText != null)
        {
            Init(_iconWithText.Icon, _iconWithText.Label, _useFontColorSettings);
        }
        else
        {
            Init(null, "?", false);
        }

        Active = _isActive;
    }

    protected override void OnCreated()
    {
        TextPanel ??= Text?.SceneObject;
        // Called directly, since the Active setter would skip a value equal to _active.
        SetActive(_active);
    }

    protected override void OnEnabled()
    {
        if (UseAnimDelay)
        {
            StartRoutine(Appear());
        }

        // Brings back a panel that an empty caption hid, so Init has to follow the switching on,
        // or the panel of an empty caption would show again.
        TextPanel?.Active = true;
    }

    private IEnumerator Appear()
    {
        // The item at index 2 waits one frame and then 0.24 - 0.04 = 0.2 seconds.
        yield return GUIItemAnimDelay.Stagger(this, SetAnimSpeed);
        OptionalSound.Play(SoundOnAppear);
    }
}
