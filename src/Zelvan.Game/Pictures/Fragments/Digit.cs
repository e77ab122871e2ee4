namespace Zelvan.Game.Pictures;

/// <summary>The palette number shown on a fragment that is still to colour.</summary>
public class Digit : Component
{
    private const float PairOffset = 0.075f;
    private const float SmallestScale = 0.05f;
    private const float ScalePerTextSize = 8;

    /// <summary>Draws the figures: the ones, and beside them the tens of a number that has them.</summary>
    public SpritePairRenderer figures = null!;

    public MeshItem? myItem;
    public float scale;

    public void init(MeshItem mi, int pNumber)
    {
        myItem = mi;
        mi.myDigit = this;
        fillSprites(pNumber);
        scale = Maths.Lerp(SmallestScale, 1, mi.Node.textSize * ScalePerTextSize);
        Transform.LocalScale = new Vector3(scale);
        SceneObject.Active = true;
    }

    /// <summary>Shows a number below 100: one figure where the number stands, or two beside each other.</summary>
    public void fillSprites(int pNum)
    {
        figures.Offset = PairOffset;
        figures.Left = pNum >= 10 ? DigitPool.getNum(pNum / 10) : null;
        figures.Sprite = DigitPool.getNum(pNum % 10);
    }
}
