/*
 * Wraps fixed integers as typed keys, by which IconManager finds a picture in its table. The
 * numbers have gaps, so a key's value can't be told from its place in the list.
 */
namespace Zelvan.SDK.Core;

/// <summary>The keys of the <see cref="IconManager"/>'s pictures.</summary>
public class Icons(int _value) : CustomEnum<int>(_value)
{
    public static readonly Icons ok = new(1);
    public static readonly Icons cancel = new(2);
    public static readonly Icons defaultItem = new(3);
    public static readonly Icons basket_start = new(4);
    public static readonly Icons citizen = new(14);
    public static readonly Icons area = new(15);
    public static readonly Icons people = new(16);
    public static readonly Icons wip = new(18);
    public static readonly Icons flip = new(19);
    public static readonly Icons facebook = new(20);
    public static readonly Icons storage = new(21);

    /// <summary>
    /// Gives key 0, which none of the named keys uses.
    /// </summary>
    public Icons()
        : this(0)
    {
    }
}
