namespace Zelvan.SDK.World;

/// <summary>Standing sprites along an area's border, each from a list of variants.</summary>
public partial class AreaBorderBillboard : AreaBorderBase
{
    public List<Variant> Variants = [];
}
