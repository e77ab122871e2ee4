namespace Zelvan.SDK.Presentation;

/// <summary>A short list of items made from one template, which are switched off and reused, never destroyed.</summary>
public class GUIList : Component, IEnumerable<GUIItem>
{
    public Transform prefab = null!;
    public List<GUIItem> entries = [];

    /// <summary>How many items are switched on.</summary>
    public int Count => entries.Count(entry => entry.SceneObject.Active);

    public GUIItem? this[int index] => entries.Get(index);

    public GUIItem AddItemObject()
    {
        var copy = prefab.SceneObject.Copy(Transform);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Active = true;

        var item = copy.Get<GUIItem>()!;
        entries.Add(item);
        return item;
    }

    public GUIItem getElement(int _index) => GetItem(_index, true)!;

    /// <summary>The entry at an index, switched on; past the end, one new item whatever the index.</summary>
    public GUIItem? GetItem(int _index, bool _createIfNotExists) => Take(this[_index], _createIfNotExists, _index);

    /// <summary>The first entry that meets a condition, or without one the first unused entry, switched on.</summary>
    public GUIItem? GetItem(Predicate<GUIItem>? _customCondition, bool _createIfNotExists) =>
        Take(entries.Find(_customCondition ?? (entry => !entry.SceneObject.Active)), _createIfNotExists, 0);

    public T GetItem<T>(int _index) where T : GUIItem => (T)getElement(_index);

    public T? GetItem<T>(int _index, bool _createIfNotExists) where T : GUIItem =>
        (T?)GetItem(_index, _createIfNotExists);

    public T? GetItem<T>(Predicate<GUIItem>? _customCondition, bool _createIfNotExists) where T : GUIItem =>
        (T?)GetItem(_customCondition, _createIfNotExists);

    public void Clear() => Clear(0, false);

    /// <summary>Leaves the first entries switched on and puts the rest away.</summary>
    public void Clear(int _amount, bool _addLacking)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (i >= _amount)
            {
                entries[i].Deinit();
            }

            entries[i].SceneObject.Active = i < _amount;
        }

        while (_addLacking && entries.Count < _amount)
        {
            AddItemObject();
        }
    }

    public IEnumerator<GUIItem> GetEnumerator() =>
        entries.Where(entry => entry.SceneObject.Active || entry.IsInitialized).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void OnCreated() => Clear();

    private GUIItem? Take(GUIItem? item, bool create, int index)
    {
        item?.SceneObject.Active = true;
        item ??= create ? AddItemObject() : null;
        item?.index = index;
        return item;
    }
}
