using System.Globalization;

namespace Zelvan.TestKit;

/// <summary>Runs part of a test under other regional settings.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo outer = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = outer;
}
