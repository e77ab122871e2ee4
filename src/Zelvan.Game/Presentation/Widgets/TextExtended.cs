namespace Zelvan.SDK.GUI;

/// <summary>A text that scenes can tell from other texts by its type.</summary>
public class TextExtended : Text;
