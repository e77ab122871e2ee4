/*
 * Makes one material for each MaterialType and puts the table on a single "Materials" object,
 * together with the families of materials that can stand in for one another. The families hold the
 * table's own instances, so a change to one shows through both.
 */
namespace Zelvan.Scenes;

/// <summary>Builds the table of materials that sprites and the interface share.</summary>
public static class SharedMaterials
{
    public static SceneObject Build()
    {
        var table = Array.ConvertAll(Enum.GetValues<MaterialType>(), Make);
        var holder = new SceneObject("Materials");
        holder.Add(new Materials
        {
            list = table,
            swaps =
            [
                // Added to a cream card, the icon of a pulsing counter would vanish.
                Family(MaterialType.UINormal, MaterialType.UINormal, MaterialType.Grayscale),
                Family(MaterialType.UIPostDraw, MaterialType.UIPostDrawAdditive, MaterialType.GrayscalePost),
                Family(MaterialType.Sprite, MaterialType.Additive, MaterialType.Grayscale),
            ],
        });
        return holder;

        // The number of a type serves as its index, which holds only while the values of
        // MaterialType run from 0 without gaps or duplicates: Enum.GetValues sorts by value, and
        // ConvertAll keeps that order.
        Materials.SwapList Family(params MaterialType[] modes) =>
            new() { Materials = Array.ConvertAll(modes, type => table[(int)type]) };
    }

    /// <summary>
    /// Noone still takes a slot, as null, so that later types keep their index.
    /// </summary>
    private static Material? Make(MaterialType type) => type switch
    {
        MaterialType.Noone => null,
        MaterialType.UINormal => Material.DefaultUI,
        MaterialType.Grayscale or MaterialType.GrayscalePost => new(Shader.Grey) { Name = $"{type}" },
        MaterialType.Additive or MaterialType.UIAdditive or MaterialType.UIPostDrawAdditive =>
            new(Shader.Additive) { Name = $"{type}" },
        MaterialType.Ice => new(Shader.Grey) { Name = $"{type}", Color = Theme.Ice },
        MaterialType.UISilhuette => new(Shader.Silhouette) { Name = $"{type}", Color = Theme.SoftInk },
        _ => new() { Name = $"{type}" },
    };
}
