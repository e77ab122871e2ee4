namespace Zelvan.Game.Pictures;

/// <summary>Makes and keeps the numbers of the current picture.</summary>
public class DigitPool : Component
{
    private static DigitPool? _instance;

    public readonly List<Digit> pool = [];
    public Digit template = null!;

    /// <summary>The figures 0 to 9.</summary>
    public Sprite[] digits = [];

    public static void Init(List<MeshGroup> pGroups)
    {
        Clear();
        foreach (var group in Enumerable.Reverse(pGroups))
        {
            foreach (var item in group.items.Where(item => item.CanSelect))
            {
                _instance.OrNull()?.Label(item, group.myNumber);
            }
        }
    }

    public static void Clear()
    {
        // From the last, so that each leaves the end of its parent's children and moves none of the others.
        var pool = _instance?.pool ?? [];
        for (var i = pool.Count - 1; i >= 0; i--)
        {
            pool[i].SceneObject.DestroyNow();
        }

        pool.Clear();
    }

    public static Sprite? getNum(int pNum) => _instance?.digits.ElementAtOrDefault(pNum);

    protected override void OnCreated()
    {
        _instance = this;
        template.SceneObject.Active = false;
    }

    private void Label(MeshItem item, int number)
    {
        var digit = template.Copy(Transform);
        digit.Transform.LocalPosition = item.Node.textPlace + item.Transform.LocalPosition;
        digit.init(item, number);
        pool.Add(digit);
    }
}
