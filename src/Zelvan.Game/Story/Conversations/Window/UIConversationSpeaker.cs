/*
 * Shows a speaker's figure, name and facing, and animates the figure by whether the speaker is
 * active. Init stores the state and then sets Mode, whose setter moves the switcher and calls
 * OnActive or OnInactive; both end in Play, which recolours and animates the panel. Speaker and
 * IsActive raise PropertyChanged when they change. Deinit releases the panel and clears the
 * speaker.
 */
using System.ComponentModel;

namespace Zelvan.SDK.Story;

/// <summary>The figure and name of one speaker, set off by whether it is their line.</summary>
public class UIConversationSpeaker : GUIItem, INotifyPropertyChanged
{
    public MobPrefabPool mobPanel = null!;
    public Transform mobRoot = null!;
    public Text mobName = null!;
    public bool enableRecolor = true;
    public MaterialType activeMaterial = MaterialType.Sprite;
    public MaterialType inActiveMaterial = MaterialType.Grayscale;

    /// <summary>Whether a listener plays the panel's first animation in place of its own.</summary>
    public bool enableFirstAnimation = true;

    public ModeSwitcher switcher = null!;

    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>Speaking or listening.</summary>
    public enum SpeakerMode : byte
    {
        Active,
        Inactive,
    }

    public ConversationSpeaker? Speaker { get; protected set => Change(ref field, value, nameof(Speaker)); }

    public bool IsActive { get; protected set => Change(ref field, value, nameof(IsActive)); }

    /// <summary>
    /// The setter acts even when the value is unchanged, so assigning the same mode again restarts
    /// the colouring and animation.
    /// </summary>
    public SpeakerMode Mode
    {
        get => (SpeakerMode)switcher.Mode;
        set
        {
            switcher.Mode = (int)value;
            (value == SpeakerMode.Active ? OnActive : (Action)OnInactive)();
        }
    }

    public virtual bool Reverted
    {
        get => mobRoot.LocalScale.X < 0;
        // CopySign changes only the sign: a width of 1.5 becomes -1.5 when reverted, and stays
        // -1.5 if reverted again.
        set => mobRoot.LocalScale =
            mobRoot.LocalScale with { X = MathF.CopySign(mobRoot.LocalScale.X, value ? -1 : 1) };
    }

    /// <summary>
    /// Depends on IsActive and, for a listener, on the panel's current figure, so both must be set
    /// before it is read.
    /// </summary>
    protected string? Animation =>
        enableFirstAnimation && !IsActive ? mobPanel.FirstAnimation.Value : Speaker?.character?.Animation;

    public override void Deinit()
    {
        base.Deinit();
        mobPanel.Deinit();
        Speaker = null;
    }

    /// <summary>
    /// An object of another type becomes null in the cast and so sorts before this one, as null
    /// does.
    /// </summary>
    public virtual int CompareTo(object? _other) => CompareTo(_other as UIConversationSpeaker);

    /// <summary>Orders listeners before those who speak.</summary>
    public virtual int CompareTo(UIConversationSpeaker? _other) =>
        _other is null ? 1 : IsActive.CompareTo(_other.IsActive);

    public virtual void Init(ConversationSpeaker _speaker, bool _reverted)
    {
        Init();
        Speaker = _speaker;
        Reverted = _reverted;
        // The figure has to be in the panel before Mode is set at the end, because that setter
        // recolours and animates it.
        mobPanel.Init(_speaker.character?.GetPrefab());
        IsActive = _speaker.IsActive;
        mobName.Value = Language.Get(_speaker.character?.Entity?.Name);
        switcher.ResetMode();
        Mode = IsActive ? SpeakerMode.Active : SpeakerMode.Inactive;
    }

    protected virtual void OnActive() => Play(activeMaterial, Speaker?.character?.Animation);

    protected virtual void OnInactive() => Play(inActiveMaterial, Animation);

    protected virtual void OnPropertyChanged(string _propertyName) => PropertyChanged?.Invoke(this, new(_propertyName));

    private void Play(MaterialType material, string? animation)
    {
        if (enableRecolor)
        {
            mobPanel.ReColor(Materials.Get(material));
        }

        mobPanel.LoopSingleAnimation(animation);
    }

    private void Change<T>(ref T property, T value, string propertyName)
    {
        // Assigning an equal value raises no event, so listeners hear of real changes only.
        if (!EqualityComparer<T>.Default.Equals(property, value))
        {
            property = value;
            OnPropertyChanged(propertyName);
        }
    }
}
