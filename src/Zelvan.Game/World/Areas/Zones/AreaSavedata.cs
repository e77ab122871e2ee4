/*
 * Turns the areas' own saved entries into one section of the profile and back. Serialize gathers
 * the entries; Deserialize prepares all the areas first, then passes each entry to Load, which
 * matches its id to one area or to the areas of one owner. LaunchPadTest is separate from saving:
 * it looks for missing items in the prices and rewards of the by-order rules, and returns true on
 * failure.
 */
namespace Zelvan.SDK.World;

/// <summary>The player's opened areas and running area timers.</summary>
/// <remarks>Only a scene with an <see cref="AreaManager"/> reads or writes them; elsewhere the section stays.</remarks>
public class AreaSavedata : PlayerStored<AreaSavedata>
{
    public new const string NameShort = "zn";
    public new const string NameFull = "Zones";

    private static AreaManager? Manager => AreaManager.Instance.OrNull();

    public override bool CanSave() => Manager is not null && base.CanSave();

    public override JsonObject? Serialize()
    {
        // OfType drops the null of an area that has nothing to save; when no entry is left, the
        // whole section is null.
        var entries = Manager?.areas.Select(area => area.Serialize()).OfType<JsonObject>().ToList() ?? [];
        return entries.Count == 0 ? null : new() { ["o"] = new JsonArray(entries) };
    }

    public override void Deserialize(JsonObject? _data)
    {
        if (Manager is not { } manager)
        {
            return;
        }

        Area.UnlockingBegin();
        try
        {
            manager.areas.ForEach(area => area.BeforeDeserialize());
            var entries = _data.Get<JsonArray>("o") ?? [];
            for (var i = entries.Count - 1; i >= 0; i--)
            {
                if (entries[i] is JsonObject entry)
                {
                    Load(manager, entry);
                }
            }
        }
        finally
        {
            // Runs even when an entry throws, so what UnlockingBegin opened is closed in every
            // case.
            Area.UnlockingEnd();
        }
    }

    public override bool LaunchPadTest()
    {
        if (Manager is null)
        {
            return false;
        }

        if (AreaManager.Controller is not AreaInfoByOrder rules)
        {
            Log.Message("Zones is Ok.");
            return false;
        }

        var failed = false;
        for (var row = rules.OrderedInfo.Count - 1; row >= 0; row--)
        {
            // The |= operator does not short-circuit, so Check still runs after a failure and each
            // bad list gets its own log line.
            failed |= Check(rules.OrderedInfo[row].Price, $"Zones. 1. Price of area with index {row}");
            failed |= Check(rules.OrderedInfo[row].Rewards, $"Zones. 2. Rewards of area with index {row}");
        }

        if (!failed)
        {
            Log.Message("Zones is Ok.");
        }

        return failed;
    }

    private static bool Check(List<Item> items, string what)
    {
        if (items.TrueForAll(item => item?.Data is not null))
        {
            return false;
        }

        Log.Error(what + " in AreaInfoByOrder contains null");
        return true;
    }

    private static void Load(AreaManager manager, JsonObject entry)
    {
        // An entry without an id would read -1, the default owner of every area, and open them all.
        var id = entry.Get("i", -1);
        if (id < 0)
        {
            return;
        }

        if (manager.Item(id) is { } area)
        {
            area.Deserialize(entry);
            return;
        }

        // No area sits at this id, so it is taken for an owner's. With six ordered areas, id 4
        // restores that one area from its entry, while id 9 goes to the areas whose OwnerIndex is
        // 9, which load without an entry.
        manager.areas.FindAll(owned => owned.OwnerIndex == id).ForEach(owned => owned.Deserialize());
    }
}
