namespace Zelvan.SDK.Production;

public partial class ClickerManager
{
    /// <summary>The stored link between an object group and its spawn areas.</summary>
    public struct TempLinkElem
    {
        public int GroupId;
        public int[] AreaId;
    }
}
