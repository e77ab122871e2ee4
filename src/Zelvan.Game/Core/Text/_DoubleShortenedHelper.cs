/*
 * Lets doubles and floats call ShortenNumber as an extension; a float is widened to double without
 * loss.
 */
namespace Zelvan.SDK.Core;

/// <summary>The short display form of numbers.</summary>
public static class _DoubleShortenedHelper
{
    public static string ToStringShortened(this double number) => DoubleShortenedAttribute.ShortenNumber(number);

    public static string ToStringShortened(this float number) => DoubleShortenedAttribute.ShortenNumber(number);
}
