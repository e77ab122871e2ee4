namespace Zelvan.SDK.Core;

/// <summary>A picture with a caption, as a dialog shows it.</summary>
public interface ILabeledIcon
{
    Sprite? Icon { get; }

    string Label { get; }
}
