namespace Zelvan.SDK.Production;

public partial class ClickerManager
{
    /// <summary>A group whose clickers are entities of the player, made from its definitions.</summary>
    public class EntityGroup : ClickerGroup<EntityData>
    {
        public override string Autoname => Clickers.Find(definition => definition is not null)?.Name ?? base.Autoname;
    }
}
