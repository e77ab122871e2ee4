using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.Presentation;

/// <summary>Null-safe questions about a <see cref="StringLocale"/>.</summary>
public static class _StringLocale
{
    public static bool IsAssigned([NotNullWhen(true)] this StringLocale? _str) => !string.IsNullOrEmpty(_str?.Tag);
}
