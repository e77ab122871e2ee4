namespace Zelvan.Game.Tutorials;

/// <summary>Has a character say a line, and can wait until the player has read it.</summary>
public class TutorialStageDialog : TutorialAction
{
    public new const string Name = "Windows/Dialog";

    public EntityData? entityData;
    public StringLocale Text = new();

    /// <summary>Values of the text's placeholders; a {0} that they leave becomes the player's name.</summary>
    public string[] data = [];
    public UITutorialInterface.TutorialPosition Position = UITutorialInterface.TutorialPosition.Bottom;

    /// <summary>The line stays until a later step replaces or closes it.</summary>
    public bool HideNextButton = true;

    /// <summary>The line stays until the next tap, and the tutorial goes on meanwhile.</summary>
    public bool DoNotWait;
    public bool CloseOnAnyClick;
    public bool useCustomAnimation;
    public Emotion emotion;

    /// <summary>The expression that the speaker wears.</summary>
    public enum Emotion
    {
        Delight1 = 0,
        Delight2 = 1,
        Surprise = 2,
        Neutral1 = 3,
        Standart = 4,
        Thoughtful = 5,
        Mini = 6,
        Sad1 = 7,
    }

    private bool Waits => !HideNextButton && !DoNotWait;

    private Emotion Pose => useCustomAnimation ? emotion
        : Position == UITutorialInterface.TutorialPosition.Bottom ? Emotion.Standart
        : Emotion.Mini;

    public override int GetCost() => Waits ? 1 : 0;

    public override string Autoname() =>
        string.IsNullOrEmpty(Text.Tag) ? base.Autoname() : $" Dialog: {entityData?.ToString() ?? "NULL"}:{Text.Tag}";

    protected override void Begin()
    {
        UIBubbleController.SetPositionKey(Position.ToString());
        UITutorialInterface.Show(
            entityData, Text.Get(data), Waits ? Complete : null, Position,
            forceButton: !HideNextButton && DoNotWait, closeOnAnyClick: !HideNextButton && CloseOnAnyClick,
            Pose.ToString());
        if (!Waits)
        {
            Complete();
        }
        else if (IsPlaying)
        {
            SVGCameraController.Allow(
                this, SVGCameraController.Restrictions.None, [UITutorialInterface.instance?.SceneObject]);
        }
    }

    protected override void End() => SVGCameraController.Disallow(this);
}
