namespace Zelvan.SDK.Production;

public partial class ClickerManager
{
    /// <summary>One kind of clicker of an object group: its template and the icon that icon clickers show.</summary>
    public class ClickerObjectInfo
    {
        public Mode ObjectMode;
        public SceneObject? Object;
        public Sprite? Icon;

        /// <summary>What the kind was made from, for its editor.</summary>
        public enum Mode
        {
            Item = 0,
            Object = 1,
        }
    }
}
