namespace Zelvan.SDK.Production;

public partial class ClickerManager
{
    /// <summary>The groups whose drop holds one item.</summary>
    public class Producer
    {
        public int[] List = [];
    }

}
