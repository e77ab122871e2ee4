/*
 * Carries an objective's text and progress for display, and passes Skip and Show on to the logic
 * that owns it. The shorter constructors all end in the primary one, and those with a flag store 1
 * of 1 or 0 of 1, so that done-or-not objectives share the same arithmetic. Progress is a number
 * set at construction, whereas IsSkipped asks the owner every time.
 */
namespace Zelvan.SDK.Tutorials;

public partial class QuestActions
{
    /// <summary>What a window shows of one objective.</summary>
    public class Objective(QuestLogic owner, string text, string? hint, Sprite? icon, double progress, double max)
    {
        public QuestLogic Owner = owner;
        public string Text = text;
        public string? Hint = hint;
        public double Progress = progress;
        public double MaxProgress = max;

        public Objective(QuestLogic owner, string text, double progress, double max)
            : this(owner, text, null, null, progress, max) { }

        public Objective(QuestLogic owner, string text, Sprite? icon, double progress, double max)
            : this(owner, text, null, icon, progress, max) { }

        public Objective(QuestLogic owner, string text, string? hint, double progress, double max)
            : this(owner, text, hint, null, progress, max) { }

        public Objective(QuestLogic owner, string text, bool isDone)
            : this(owner, text, null, null, isDone) { }

        public Objective(QuestLogic owner, string text, Sprite? icon, bool isDone)
            : this(owner, text, null, icon, isDone) { }

        public Objective(QuestLogic owner, string text, string? hint, bool isDone)
            : this(owner, text, hint, null, isDone) { }

        public Objective(QuestLogic owner, string text, string? hint, Sprite? icon, bool isDone)
            : this(owner, text, hint, icon, isDone ? 1 : 0, 1) { }

        /// <summary>
        /// Without an icon of its own, the objective takes the quest's on first read and keeps it;
        /// while that is null too, each read looks again.
        /// </summary>
        public Sprite? Icon => icon ??= Owner.OwnerActions?.OwnerQuest?.Icon;

        public bool IsSkipped => Owner.IsSkipped;

        /// <summary>
        /// A skipped objective counts as complete whatever its progress.
        /// </summary>
        public bool IsComplete => Progress >= MaxProgress || IsSkipped;

        public void Skip() => Owner.Skip();

        public void Show() => Owner.Show();

        /// <summary>The price of skipping what is left, at least 1.</summary>
        public int ScalePrice(int price)
        {
            // At 3 of 4 and a price of 50, a quarter remains and 12.5 rounds up to 13. The clamp
            // stops progress beyond the maximum from turning the share negative.
            var remaining = Math.Clamp((float)((MaxProgress - Progress) / MaxProgress), 0, 1);
            return Math.Max(1, (int)MathF.Ceiling(remaining * price));
        }
    }
}
