namespace Zelvan.SDK.Presentation;

/// <summary>Marks texts that whoever collects the targets of a font swapper should leave out.</summary>
public class LanguageFontSwapperException : Component
{
    public bool ThisObjectOnly;
}
