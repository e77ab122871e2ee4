using System.Diagnostics.CodeAnalysis;

namespace Zelvan.Engine;

/// <summary>The one test for "neither null nor destroyed"; it also works through interfaces and on keys.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this object? value) =>
        value is not (null or EngineObject { IsDestroyed: true });

    /// <summary>Turns a destroyed object into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? value) where T : class => value.Exists() ? value : null;
}
