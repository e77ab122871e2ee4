/*
 * Parses a version text into two integers and orders versions by them, with the running build's
 * version parsed on first use and then kept.
 */
using System.Globalization;

namespace Zelvan.SDK.Core;

/// <summary>A Major.Minor version of the application.</summary>
public readonly record struct GameVersion(int Major, int Minor) : IComparable<GameVersion>
{
    private static GameVersion _current;

    /// <summary>Reads "2.15", "2,15" or "2"; further parts are ignored.</summary>
    /// <exception cref="FormatException">One of the first two parts is no integer.</exception>
    public GameVersion(string line)
        : this(Part(line, 0), Part(line, 1))
    {
    }

    public static GameVersion Current => _current.IsDefined ? _current : _current = new(CurrentBundle.version);

    /// <summary>
    /// The default value 0.0 counts as undefined, which is how Current knows that nothing is cached
    /// yet.
    /// </summary>
    public bool IsDefined => Major + Minor > 0;

    public static bool operator <(GameVersion left, GameVersion right) => left.CompareTo(right) < 0;

    public static bool operator <=(GameVersion left, GameVersion right) => left.CompareTo(right) <= 0;

    public static bool operator >(GameVersion left, GameVersion right) => left.CompareTo(right) > 0;

    public static bool operator >=(GameVersion left, GameVersion right) => left.CompareTo(right) >= 0;

    /// <summary>
    /// Major decides first, then Minor as a number, so 2.15 is above 2.9.
    /// </summary>
    public int CompareTo(GameVersion other) => (Major, Minor).CompareTo((other.Major, other.Minor));

    public override string ToString() => FormattableString.Invariant($"{Major}.{Minor}");

    /// <summary>
    /// A missing part counts as 0, so "2" gives 2.0, while "2.15.3" gives 2.15.
    /// </summary>
    private static int Part(string line, int index) =>
        int.Parse(line.Split('.', ',').Get(index, "0"), CultureInfo.InvariantCulture);
}
