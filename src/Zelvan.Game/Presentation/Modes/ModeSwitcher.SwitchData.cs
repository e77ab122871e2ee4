namespace Zelvan.SDK.Presentation;

public partial class ModeSwitcher
{
    /// <summary>One item of a mode; a scene object or a component converts to the item that shows it.</summary>
    public abstract class SwitchData
    {
        /// <summary>Whether a soft refresh applies the item too.</summary>
        public virtual bool AlwaysUpdate => false;

        public abstract void Apply(bool _isDefault = false);

        /// <summary>The default-state items that undo the given items of this kind; null when it has none.</summary>
        public abstract IList<SwitchData>? GetDefaults(IEnumerable<SwitchData> _allData);

        public static implicit operator SwitchData(SceneObject shown) => new SwitchObjects { Objects = [shown] };

        public static implicit operator SwitchData(Component shown) => shown.SceneObject;

        public static IList<SwitchData> GenerateDefaults<T>(
            IEnumerable<SwitchData> _allData, Func<T, T, bool> _isDuplicate, Func<T, T?> _generateDefault)
            where T : SwitchData
        {
            List<T> defaults = [];
            foreach (var item in _allData.Cast<T>())
            {
                if (!defaults.Exists(existing => _isDuplicate(existing, item)) && _generateDefault(item) is { } made)
                {
                    defaults.Add(made);
                }
            }

            return [.. defaults];
        }
    }
}
