namespace Zelvan.SDK.Presentation;

/// <summary>A one-line text that scales itself down to fit the width of its rectangle.</summary>
public class AutoSizingText : Text
{
    private const float UsablePart = 0.9f;

    public override string Value
    {
        set
        {
            if (Transform is not UIRect rect)
            {
                Log.Error("У компонента AutoSizingText нет прямоугольника");
                return;
            }

            Wrap = false;
            base.Value = value;
            var (needed, room) = (PreferredWidth, UsablePart * rect.Width);
            var scale = needed > room ? room / needed : 1;
            rect.LocalScale = new Vector3(scale, scale, 1);
        }
    }
}
