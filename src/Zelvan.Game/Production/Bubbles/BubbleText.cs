using System.Globalization;

namespace Zelvan.SDK.Production;

/// <summary>A bubble that shows a short text, such as a bonus in percent.</summary>
public class BubbleText : Bubble
{
    public Text? textMesh;

    public void Set(string text) => textMesh?.Value = text;

    public void Set(float bonus) =>
        Set("+" + Math.Round(bonus * 100, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%");
}
