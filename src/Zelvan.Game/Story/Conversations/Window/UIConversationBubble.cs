/*
 * Show copies the phrase into the panel whose position matches and turns the middle phrase off;
 * Hide reverses this. Each panel remembers whether it is shown, and those flags decide when the
 * middle phrase may return.
 */
namespace Zelvan.SDK.Story;

/// <summary>Moves the phrase from the middle of the window into a bubble at the place of whoever says it.</summary>
public class UIConversationBubble : Component
{
    public Text phrase = null!;
    public SceneObject phraseBackground = null!;
    public BubblePanel[] bubbles = [];

    private bool IsAnyActive => bubbles.Any(bubble => bubble.IsActive);

    public void Show(string _position)
    {
        // With no panel for the place, nothing changes and the phrase stays in the middle.
        if (PanelAt(_position) is { } bubble)
        {
            // The text is taken once, so the phrase must be set before Show is called.
            bubble.text.Value = phrase.Value;
            bubble.Toggle(true);
            TogglePhrase(false);
        }
    }

    public void Hide(string _position)
    {
        PanelAt(_position)?.Toggle(false);
        // With two bubbles open, hiding one leaves the middle phrase off; hiding the second brings
        // it back.
        if (!IsAnyActive)
        {
            TogglePhrase(true);
        }
    }

    public void HideAll() => Array.ForEach(bubbles, bubble => bubble.Toggle(false));

    public void TogglePhrase(bool _enabled) => phrase.SceneObject.Active = phraseBackground.Active = _enabled;

    protected override void OnEnabled()
    {
        if (!IsAnyActive)
        {
            TogglePhrase(true);
            // The flags start false whatever the panels' state in the scene, so this brings the
            // panels into line with them.
            HideAll();
        }
    }

    private BubblePanel? PanelAt(string position) => Array.Find(bubbles, bubble => bubble.position == position);

    /// <summary>The bubble of one place.</summary>
    public class BubblePanel
    {
        [ConversationSpeakerPosition]
        public string position = "";

        public SceneObject panel = null!;
        public Text text = null!;

        public bool IsActive { get; private set; }

        internal void Toggle(bool shown) => panel.Active = IsActive = shown;
    }
}
