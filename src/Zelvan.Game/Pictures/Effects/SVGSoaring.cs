namespace Zelvan.Game.Pictures;

/// <summary>Praises the player with a word when a colour is finished.</summary>
public class SVGSoaring : Component
{
    public static readonly List<string> Text = ["Awesome", "Wow", "Cool"];

    public BoomTextEffect boom = null!;

    public static SVGSoaring? instance { get; private set; }

    public static void Show(Vector3 pPoint)
    {
        if (Text.GetRandom() is { } word)
        {
            instance?.boom.Init(pPoint, word);
        }
    }

    protected override void OnCreated() => instance = this;
}
