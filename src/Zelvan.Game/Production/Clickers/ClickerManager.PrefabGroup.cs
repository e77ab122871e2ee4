namespace Zelvan.SDK.Production;

public partial class ClickerManager
{
    /// <summary>A group whose clickers are pooled scene objects that spawn areas place.</summary>
    public class PrefabGroup : ClickerGroup<ClickerObjectInfo>;
}
