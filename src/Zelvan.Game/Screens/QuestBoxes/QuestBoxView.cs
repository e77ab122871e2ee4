/*
 * Wires the box's button and the language event, and leaves the drawing to the subclass's
 * OnUpdateData, which ends in Show. An override of OnCreated or OnDestroyed must call its base, or
 * these handlers are not attached or not removed.
 */
namespace Zelvan.Game.Screens;

/// <summary>Draws a small quest into its box, and draws it again when the language changes.</summary>
public abstract class QuestBoxView : Component
{
    public UIQuestBox questBox = null!;

    public UIQuestBox QuestBox => questBox;

    public abstract void OnUpdateData();

    protected abstract void OnButtonPressed();

    protected override void OnCreated()
    {
        questBox.QuestButtonTap += OnButtonPressed;
        LanguageReciever.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDestroyed()
    {
        questBox.QuestButtonTap -= OnButtonPressed;
        LanguageReciever.OnLanguageChanged -= OnLanguageChanged;
    }

    protected override void OnEnabled() => OnUpdateData();

    /// <summary>
    /// The enum's number becomes the box's mode, so renumbering QuestBoxMode changes the look.
    /// </summary>
    protected void Show(QuestBoxMode mode, string title) => (questBox.Mode, questBox.Title.Value) = ((byte)mode, title);

    private void OnLanguageChanged(LanguageCode code) => OnUpdateData();
}
