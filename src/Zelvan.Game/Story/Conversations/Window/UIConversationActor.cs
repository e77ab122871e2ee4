/*
 * Adds a third state to the base speaker. Init lets the base set up the panel, then chooses: a
 * character with an entity gets its figure, while anyone else gets bubble mode, where only an
 * active speaker opens a bubble. Deinit closes it again.
 */
namespace Zelvan.SDK.Story;

/// <summary>A speaker whose figure idles after its line, or a mere bubble when there is no figure.</summary>
public class UIConversationActor : UIConversationSpeaker
{
    public UIConversationBubble bubble = null!;

    /// <summary>Speaking, listening or unseen.</summary>
    public enum ActorMode : byte
    {
        Active,
        Inactive,
        Bubble,
    }

    /// <summary>
    /// Hides the base property: setting this one moves the switcher but plays no animation and
    /// changes no colours.
    /// </summary>
    public new ActorMode Mode
    {
        get => (ActorMode)switcher.Mode;
        set
        {
            switcher.ResetMode();
            switcher.Mode = (int)value;
        }
    }

    public override void Init(ConversationSpeaker _speaker, bool _reverted)
    {
        base.Init(_speaker, _reverted);
        if (_speaker.character is { Entity: not null } character)
        {
            mobPanel.Init(character.GetPrefab(), Animation, false);
            Mode = IsActive ? ActorMode.Active : ActorMode.Inactive;
            return;
        }

        if (IsActive)
        {
            bubble.Show(_speaker.position);
        }

        Mode = ActorMode.Bubble;
    }

    public override void Deinit()
    {
        // Comes before the base call, which sets Speaker to null and so loses the position.
        if (Mode == ActorMode.Bubble && Speaker is not null)
        {
            bubble.Hide(Speaker.position);
        }

        base.Deinit();
    }
}
