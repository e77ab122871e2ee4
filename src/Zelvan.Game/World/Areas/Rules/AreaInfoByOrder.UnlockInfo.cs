/*
 * Carries one opening's level, time, price and rewards; AreaInfoByOrder copies the lists before
 * returning them.
 */
namespace Zelvan.SDK.World;

public partial class AreaInfoByOrder
{
    /// <summary>One row of the table.</summary>
    public class UnlockInfo
    {
        public int Level;

        /// <summary>Seconds.</summary>
        public int UnlockTime;

        public List<Item> Price = [];
        public List<Item> Rewards = [];
    }
}
