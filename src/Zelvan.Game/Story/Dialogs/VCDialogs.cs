/*
 * On a version change, marks quests well below the player's level complete, then does the same for
 * dialogs that open by themselves and whose condition holds. Complete records such a dialog both
 * with the manager and in its character's history.
 */
namespace Zelvan.Game.Story;

/// <summary>Completes the quests and dialogs that a profile from an older version has already grown out of.</summary>
public class VCDialogs : VCReactor
{
    protected override void OnVersionChanged(Player _player)
    {
        // At level 10 this is 9, so a quest of level 8 is completed and one of level 9 is left
        // alone.
        var passedLevel = _player.level - 1;
        foreach (var group in QuestManager.Current.QuestGroups.OfType<QuestManager.QuestList>())
        {
            foreach (var quest in group.Quests.Where(quest => quest.Level < passedLevel))
            {
                group.MarkComplete(quest);
            }
        }

        foreach (var data in DialogsDatabase.Instance.Entries)
        {
            var condition = data.UnlockConditionQuests;
            condition.Init(_player);
            if (data.AutoOpen && condition.IsUnlocked() && condition.RequiredLevel < passedLevel)
            {
                Complete(data);
            }
        }
    }

    private static void Complete(DialogData data)
    {
        var dialog = data.Character.FindDialog(data);
        if (dialog is { IsComplete: true } or { IsDialogFinished: true })
        {
            return;
        }

        DialogManager.Current.MarkOpened(data);
        dialog ??= new(data, isOpen: false, isComplete: false);
        // Goes through the property, so the reward and the completion event follow as in play.
        dialog.IsComplete = true;
        data.Character.DialogHistory.AddOnce(dialog);
        // SetAnswer moves the cursor on each time, which ends the loop; each remaining part gets
        // its first answer.
        while (!dialog.IsDialogFinished)
        {
            dialog.SetAnswer(0);
        }
    }
}
