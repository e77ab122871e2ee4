namespace Zelvan.Game.Tutorials;

/// <summary>Lets code put speech into a branch.</summary>
public static class ExTutorialStageDialog
{
    /// <summary>Appends a line or, when there is no text, a weak close.</summary>
    public static TutorialStage AddDialog(
        this TutorialPrefab branch, StringLocale? text, bool hideNextButton,
        UITutorialInterface.TutorialPosition position, bool doNotWait, EntityData? speaker)
    {
        if (string.IsNullOrEmpty(text?.Tag))
        {
            var close = branch.AddStage<TutorialStageDialogClose>();
            close.Weak = true;
            return close;
        }

        var line = branch.AddStage<TutorialStageDialog>();
        (line.Text, line.entityData, line.Position) = (text, speaker, position);
        (line.HideNextButton, line.DoNotWait) = (hideNextButton, doNotWait);
        return line;
    }
}
