/*
 * Switches children on and off so that the one at the current index is active. Code sets the index
 * through ObjectIndex, while an animation writes objectIndexSerialized, which LateUpdate polls and
 * decodes. Both ways end in ResolveObject, and the setter also writes the encoded value back so
 * that the next poll finds the same index.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Shows exactly one child, chosen by an index that an animation can drive.</summary>
public class GameObjectSwitcher : Component
{
    private const int Spacing = 150;

    /// <summary>The index spread out, so that a value swept by an animation rarely lands on one by chance.</summary>
    public float objectIndexSerialized;

    private int objectIndex;

    public int ObjectIndex
    {
        get => objectIndex;
        set
        {
            if (value == objectIndex)
            {
                return;
            }

            ResolveObject(objectIndex, value);
            objectIndex = value;
            objectIndexSerialized = ConvertToSerialization(value);
        }
    }

    private int ChildCount => Transform.Children.Count;

    /// <summary>
    /// Squares keep the codes apart: index -1 gives 0, 0 gives 150, 1 gives 600 and 2 gives 1350.
    /// </summary>
    public static float ConvertToSerialization(int f) => (f + 1) * (f + 1) * Spacing;

    /// <summary>
    /// Inverts the encoding: 600 gives index 1 and true, while 1000 gives about 1.58, so index 1
    /// and false.
    /// </summary>
    public static bool ConvertFromSerialization(float _serializedValue, out int _outputValue)
    {
        var index = MathF.Sqrt(_serializedValue / Spacing) - 1;
        _outputValue = (int)index;
        return index % 1 < 0.0001f;
    }

    public static bool IsInRange(int _value, int _count) => _value >= 0 && _value < _count;

    /// <summary>
    /// Unlike IsInRange this admits -1, which shows no child.
    /// </summary>
    public bool IsValidObjectIndex(int _index) => _index >= -1 && _index < ChildCount;

    public void ResolveObject(int _previous, int _new)
    {
        ShowChild(_previous, false);
        ShowChild(_new, true);
    }

    protected override void OnEnabled()
    {
        ConvertFromSerialization(objectIndexSerialized, out objectIndex);
        for (var i = ChildCount - 1; i >= 0; i--)
        {
            ShowChild(i, i == objectIndex);
        }
    }

    protected override void LateUpdate()
    {
        var isExact = ConvertFromSerialization(objectIndexSerialized, out var index);
        if (isExact && index != objectIndex && IsValidObjectIndex(index))
        {
            ResolveObject(objectIndex, index);
            objectIndex = index;
        }
    }

    private void ShowChild(int index, bool shown)
    {
        if (IsInRange(index, ChildCount))
        {
            Transform.Children[index].SceneObject.Active = shown;
        }
    }
}
