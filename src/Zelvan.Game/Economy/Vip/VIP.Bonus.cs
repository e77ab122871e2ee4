namespace Zelvan.SDK.Economy;

public partial class VIP
{
    /// <summary>An effect that is active while any booster that lists it has a level.</summary>
    public abstract class Bonus : Asset
    {
        /// <summary>The moment of a load at which a bonus is first activated.</summary>
        public enum Order
        {
            PlayerData_BeforeDeserialize,
            OnLoad,
        }

        public VIP Owner { get; internal set; } = null!;

        /// <summary>The sum of the levels of its boosters.</summary>
        public int Level { get; private set; }

        public bool IsActive => Level > 0;

        public abstract Sprite? Icon { get; }

        public abstract string? Title { get; }

        public abstract string Description { get; }

        public abstract string ExtraDescription { get; }

        public virtual Order ActivationOrder { get; set; } = Order.OnLoad;

        /// <summary>Follows the levels of its boosters: starts, changes or stops.</summary>
        public void Activate()
        {
            var old = Level;
            Level = Owner.Settings.Where(entry => entry.Bonuses.Contains(this)).Sum(entry => entry.Level);
            switch (old > 0, IsActive)
            {
                case (false, true):
                    OnActivate(Owner.saveData.GetValueOrDefault(Name));
                    break;
                case (true, true) when Level != old:
                    OnLevelChanged();
                    break;
                case (true, false):
                    Owner.saveData[Name] = Serialize();
                    OnDeactivate();
                    break;
            }
        }

        public void Deactivate()
        {
            if (IsActive)
            {
                Level = 0;
                OnDeactivate();
            }
        }

        public virtual JsonObject? Serialize() => null;

        protected virtual void OnActivate(JsonObject? data)
        {
        }

        protected virtual void OnDeactivate()
        {
        }

        protected virtual void OnLevelChanged()
        {
        }
    }
}
