/*
 * Rebuilds the scene from vectorData: old content is cleared, each colour's fragments are copied
 * from a template into a group, and the groups are numbered, merged and labelled before onLoaded
 * runs.
 */
namespace Zelvan.Game.Pictures;

public partial class MeshPicture
{
    private const float LeastBackgroundAlpha = 0.01f;

    public void Generate(bool pClean)
    {
        Clear();
        foreach (var (index, svgColor) in vectorData.colors.Index())
        {
            MakeFragments(svgColor, index + 1);
        }

        // Only groups with something to colour use up a number: Active counts of 3, 0 and 2 give
        // 1, 0 and 2. DigitPool.Init reads these numbers, so they must be set first.
        var number = 0;
        foreach (var group in groups)
        {
            group.myNumber = group.Active > 0 ? ++number : 0;
        }

        ReMesh(Color.Clear);
        DigitPool.Init(groups);
        MakeBg();
        onLoaded.Execute(this, pClean);
    }

    private void MakeFragments(SVGColor svgColor, int colorCount)
    {
        var group = GetColor(svgColor.color, reCreate: true)!;
        group.svgColor = svgColor;
        foreach (var (index, node) in svgColor.nodes.Index())
        {
            var item = itemTemplate.Copy(Transform);
            // Generate needs the group to decide on texture coordinates and to record changes; Add
            // follows it because it counts the paint state that Generate sets.
            item.meshGroup = group;
            item.Name = $"{colorCount}.{index + 1}";
            item.Transform.LocalScale = Vector3.One;
            item.Generate(node, svgColor.OutLineEnabled);
            group.Add(item);
        }

        SVGSettings.LineBack?.Color = svgColor.LineColor;
    }

    private void MakeBg()
    {
        if (vectorData.bgColor.A < LeastBackgroundAlpha)
        {
            return;
        }

        // Pixels divided by ppu give world units, so 1024 at 100 becomes 10.24.
        BG.Mesh = Mesh.Quad((float)vectorData.width / vectorData.ppu, (float)vectorData.height / vectorData.ppu);
        BG.Material?.Color = vectorData.bgColor;
        BG.Transform.LocalPosition = vectorData.height switch
        {
            768 => new Vector3(0, -2.56f, 0),
            1024 => new Vector3(0, -5.12f, 0),
            _ => BG.Transform.LocalPosition,
        };
    }
}
