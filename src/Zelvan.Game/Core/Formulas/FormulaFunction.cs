namespace Zelvan.SDK.Core;

/// <summary>Computes a value from the operands or arguments before it.</summary>
internal delegate double FormulaFunction(ReadOnlySpan<double> arguments);
