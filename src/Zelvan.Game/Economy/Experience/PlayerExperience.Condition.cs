/*
 * Tracks progress towards an amount given by a formula. PlayerExperience calls Init when a level
 * begins and Deinit before a profile loads or the level's row is replaced; subclasses start and
 * stop their tracking in Begin and End and report through Progress, whose setter raises OnUpdate
 * even for an equal value.
 */
namespace Zelvan.SDK.Economy;

public partial class PlayerExperience
{
    /// <summary>Something besides experience that a level requires.</summary>
    public abstract class Condition
    {
        public Expression required = new("1");

        /// <summary>
        /// Held by reference: PlayerExperience refills the same pair at its lookups, so Required
        /// follows the level looked up last.
        /// </summary>
        private Expression.Arg[] arguments = [];
        private double progress;
        private bool isInitialized;

        public event Action<Condition>? OnUpdate;

        public double Progress
        {
            get => progress;
            set
            {
                progress = value;
                OnUpdate?.Invoke(this);
            }
        }

        public double Required => required.Evaluate(GetArguments());

        public bool IsReady => progress >= Required;

        public void Init(Expression.Arg[] levelArguments)
        {
            // Ends a tracking that still runs, so that Begin is not repeated without an End. The
            // arguments are set before Begin, which may then read Required.
            Deinit();
            InitExpressions(levelArguments);
            isInitialized = true;
            Begin();
        }

        public void Deinit()
        {
            if (isInitialized)
            {
                isInitialized = false;
                End();
            }
        }

        public void InitExpressions(Expression.Arg[] levelArguments) => arguments = levelArguments;

        public override string ToString() => GetType().Name;

        public virtual Expression.Arg[] GetArguments() => arguments;

        public virtual string GetHint(params string[] values) => Language.Get($"{GetType().Name}_info", values);

        public abstract List<Hint> GetHelp();

        /// <summary>Starts tracking the progress.</summary>
        protected abstract void Begin();

        protected abstract void End();

        /// <summary>One way of making progress, as the player is told of it.</summary>
        public class Hint
        {
            public Sprite? Icon;
            public string Description = "";
            public Action? ShowMeAction;
        }
    }
}
