/*
 * Holds independent, stateless helpers for text sent to or read from servers, and for prices. Only
 * the current time depends on anything beyond the arguments.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Zelvan.SDK.Core;

/// <summary>Signatures, encodings and price texts.</summary>
public static partial class StringUtils
{
    /// <summary>Local seconds since the year 1, as text.</summary>
    public static string time => Clocks.ToTime(Clocks.DateTimeNow).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Group 1 holds exactly four hex digits, which always fit the 16 bits of a char.
    /// </summary>
    [GeneratedRegex(@"\\[uU]([0-9A-Fa-f]{4})")]
    private static partial Regex EscapedCharacter { get; }

    /// <summary>
    /// A null argument adds nothing to the hashed text; the result is 32 lowercase hex digits.
    /// </summary>
    [SuppressMessage("Security", "CA5351", Justification = "This is the signature that the servers check.")]
    public static string Md5Sum(string? strToEncrypt, string? pSole = null) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt + pSole)));

    /// <summary>
    /// D3 keeps the zeros inside a number: 1005 gives "1 005", and 1234567 gives "1 234 567".
    /// </summary>
    public static string formatPrice(int pPrice) => pPrice switch
    {
        < 1000 => pPrice.ToString(CultureInfo.InvariantCulture),
        < 1_000_000 => $"{pPrice / 1000} {pPrice % 1000:D3}",
        _ => $"{pPrice / 1_000_000} {pPrice / 1000 % 1000:D3} {pPrice % 1000:D3}",
    };

    public static string Encode(byte[] zipBytes) => Convert.ToBase64String(zipBytes);

    /// <summary>Reads Base64, with or without its padding.</summary>
    /// <exception cref="FormatException">The text is no Base64.</exception>
    public static byte[] Decode(string base64string)
    {
        // Split without arguments cuts at white space, so line breaks inside the text are dropped.
        var digits = string.Concat(base64string.Split()).TrimEnd('=');
        // Rounds the length up to a multiple of four: 6 digits give (6 + 3) / 4 * 4 = 8, hence two
        // "=".
        return Convert.FromBase64String(digits.PadRight((digits.Length + 3) / 4 * 4, '='));
    }

    public static string EscapeURL(string url) => Uri.EscapeDataString(url);

    /// <summary>Expands the \uXXXX escapes in a text from a server.</summary>
    public static string UnicodeToCharacter(string inStr) => inStr.Contains(@"\u", StringComparison.Ordinal)
        ? EscapedCharacter.Replace(inStr, escape => $"{(char)Convert.ToUInt16(escape.Groups[1].Value, 16)}")
        : inStr;
}
