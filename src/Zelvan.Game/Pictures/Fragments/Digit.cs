namespace Zelvan.Game;

/// <summary>The palette number shown on a fragment that is still to colour.</summary>
public class Digit : Component
{
    private const float PairOffset = 0.075f;
    private const float SmallestScale = 0.05f;
    private const float ScalePerTextSize = 8;

    /// <summary>The ones, on the number itself when it has no tens.</summary>
    public SpriteRenderer i1 = null!;

    /// <summary>The tens, which only a number of two figures has.</summary>
    public SpriteRenderer? i2;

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
        var isPair = pNum >= 10 && i2 is not null;
        i2?.Enabled = isPair;
        if (isPair)
        {
            i2!.Transform.LocalPosition = new Vector3(-PairOffset, 0, 0);
            i2.Sprite = DigitPool.getNum(pNum / 10);
            i1.Transform.LocalPosition = new Vector3(PairOffset, 0, 0);
        }

        i1.Sprite = DigitPool.getNum(pNum % 10);
    }
}
