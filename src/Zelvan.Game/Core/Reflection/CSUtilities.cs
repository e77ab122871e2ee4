/*
 * Splits a full class name at its last dot: "A.B.C" gives "C" and "A.B", while "C" gives a null
 * namespace.
 */
namespace Zelvan.SDK.Core;

/// <summary>Functions over the names of classes.</summary>
public static class CSUtilities
{
    public static void SeparateFullName(string _fullTypeName, out string _class, out string? _namespace)
    {
        var dot = _fullTypeName.LastIndexOf('.');
        _class = _fullTypeName[(dot + 1)..];
        _namespace = dot < 0 ? null : _fullTypeName[..dot];
    }
}
