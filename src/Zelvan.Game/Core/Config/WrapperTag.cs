/*
 * Wraps the integers 1 and 3 as named instances; the parameterless constructor gives value 0.
 */
namespace Zelvan.SDK.Core;

/// <summary>Names a social-login wrapper.</summary>
public class WrapperTag(int _value) : CustomEnum<int>(_value)
{
    public static readonly WrapperTag FaceBook = new(1);
    public static readonly WrapperTag Apple = new(3);

    public WrapperTag()
        : this(0)
    {
    }
}
