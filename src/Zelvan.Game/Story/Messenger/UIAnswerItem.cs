namespace Zelvan.Game.Story;

/// <summary>The button of one answer in a chat.</summary>
public class UIAnswerItem : SimpleTextButton
{
    public ModeSwitcher modes = null!;

    /// <summary>The answers are selected in turn while the chat waits for one.</summary>
    public enum AnswerMode
    {
        Standart,
        Selected,
    }

    public override void Init()
    {
        SetMode(AnswerMode.Standart);
        base.Init();
    }

    public void SetMode(AnswerMode mode) => modes.Mode = (int)mode;
}
