using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.Core;

/// <summary>Questions about formulas that data may leave out.</summary>
public static class Expression_ExtensionHelper
{
    public static bool IsDefinedExp([NotNullWhen(true)] this Expression? _exp) => _exp is { IsDefined: true };
}
