/*
 * Keeps a base value and a final value per item id, with keyed modifiers between them. Register
 * and Unregister recompute the item's final value at once, so GetValue is a plain array read. Init
 * must run before Register or Unregister, since it sizes the arrays.
 */
namespace Zelvan.SDK.Economy;

public partial class GamePricing
{
    /// <summary>A value per item, after the modifiers that their owners have registered.</summary>
    public class Recalculator<T>
        where T : struct
    {
        private T[] baseValues = [];
        private T[] finalValues = [];
        private OrderedDictionary<object, Modificator>?[] modificators = [];

        /// <summary>Changes a value while it is worked out.</summary>
        public delegate void Modificator(ref T value);

        /// <summary>Starts again from these values, without modifiers.</summary>
        public void Init(T[] values)
        {
            baseValues = values;
            finalValues = [.. values];
            modificators = new OrderedDictionary<object, Modificator>[values.Length];
        }

        /// <summary>
        /// An id outside the array gives the default value, as does any id before Init.
        /// </summary>
        public T GetValue(int id) => finalValues.ElementAtOrDefault(id);

        public T GetValue(DatabaseEntry? entry) => entry is null ? default : GetValue(entry.ID);

        public void Register(int itemId, object? key, Modificator mod)
        {
            if (key is not null)
            {
                (modificators[itemId] ??= [])[key] = mod;
                Recalculate(itemId);
            }
        }

        public void Unregister(int itemId, object key)
        {
            if (modificators[itemId]?.Remove(key) == true)
            {
                Recalculate(itemId);
            }
        }

        /// <summary>
        /// Starts from the base value each time, so modifiers do not pile up. They run in order of
        /// registration: base 100 with "double" then "add 10" gives 210, the reverse 220.
        /// </summary>
        private void Recalculate(int itemId)
        {
            var value = baseValues[itemId];
            foreach (var modify in modificators[itemId]!.Values)
            {
                modify(ref value);
            }

            finalValues[itemId] = value;
        }
    }
}
