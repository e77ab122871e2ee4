namespace Zelvan.SDK.Production;

/// <summary>The kinds of bubble that have a template of their own; an icon is a drop.</summary>
public class BubbleType(int _value) : CustomEnum<int>(_value)
{
    public static readonly BubbleType Drop = new(0);
    public static readonly BubbleType Zzz = new(1);
    public static readonly BubbleType Icon = new(0);

    public BubbleType()
        : this(0)
    {
    }
}
