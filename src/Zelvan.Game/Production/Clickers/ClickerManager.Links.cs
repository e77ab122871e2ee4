namespace Zelvan.SDK.Production;

// The links between definitions, groups and areas are kept in stored lists and rebuilt as maps after a read.
public partial class ClickerManager
{
    /// <summary>Writes the maps into their stored lists.</summary>
    public void BeforeSceneDataStored()
    {
        _groupLinks_keys = [.. groupLinks.Keys];
        _groupLinks_values = [.. groupLinks.Values.Select(group => groups.IndexOf(group))];
        _tempsLinksSaved =
        [
            .. Group2Areas.Select(link => new TempLinkElem
            {
                GroupId = link.Key.Index,
                AreaId = [.. link.Value.Select(area => area?.Index ?? -1)],
            }),
        ];
    }

    /// <summary>
    /// Owns the groups, numbers them and rebuilds the links; lists that data leaves empty are derived from the
    /// groups and areas, and the per-level tables and the drop index are filled.
    /// </summary>
    public void AfterSceneDataRead()
    {
        foreach (var group in AllGroups)
        {
            group.Owner = this;
            _ = group.Index;
            group.RefreshTables();
        }

        if (_groupLinks_keys.Count == 0 && _groupLinks_values.Count == 0)
        {
            BakeGroupLinks();
        }

        ReadGroupLinks();
        areas.ForEach(area => area.Owner = this);
        if (_tempsLinksSaved.Count == 0)
        {
            BakeAreaLinks();
        }

        group2Areas = null;
        if (producers.Length == 0)
        {
            FindProducers();
        }
    }

    private void BakeGroupLinks()
    {
        for (var position = 0; position < groups.Count; position++)
        {
            foreach (var definition in groups[position].Clickers.Where(definition => definition is not null))
            {
                _groupLinks_keys.Add(definition);
                _groupLinks_values.Add(position);
            }
        }
    }

    private void BakeAreaLinks() => _tempsLinksSaved =
    [
        .. temps.Select(group => new TempLinkElem
        {
            GroupId = group.Index,
            AreaId = [.. areas.Where(area => area.Serves(group.Index)).Select(area => area.Index)],
        }),
    ];

    private void ReadGroupLinks()
    {
        groupLinks.Clear();
        if (_groupLinks_keys.Count != _groupLinks_values.Count)
        {
            Log.Error("groupLinks deserialization error!");
            return;
        }

        for (var i = _groupLinks_keys.Count - 1; i >= 0; i--)
        {
            if (_groupLinks_values[i] < 0 || _groupLinks_values[i] >= groups.Count)
            {
                Log.Warning("Group got lost somewhere during serialization!");
                continue;
            }

            groupLinks[_groupLinks_keys[i]] = groups[_groupLinks_values[i]];
        }
    }

    private Dictionary<PrefabGroup, ClickerArea?[]> BuildGroup2Areas()
    {
        Dictionary<PrefabGroup, ClickerArea?[]> links = [];
        foreach (var link in _tempsLinksSaved)
        {
            if (FindGroup<PrefabGroup>(link.GroupId) is { } group)
            {
                links.TryAdd(group, [.. (link.AreaId ?? []).Select(id => this[id])]);
            }
        }

        return links;
    }
}
