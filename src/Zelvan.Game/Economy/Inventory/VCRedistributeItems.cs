namespace Zelvan.SDK.Economy;

/// <summary>Sorts the inventory into its storages again after a version that changed their filters.</summary>
public class VCRedistributeItems : VCReactor<VCPackBase>
{
    protected override void ApplyPack(Player player, VCPackBase pack) => player.Items().RedistributeItems();
}
