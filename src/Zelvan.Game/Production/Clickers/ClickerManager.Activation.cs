/*
 * Starts the filling of clicker groups once their level and quest gates are open. Entity clickers
 * are created here directly, while object groups are handed to their linked areas, which place the
 * clickers themselves. CheckConditions does more than test: a group held back by its quest joins
 * the subscribed list, and TryLaunch, attached to OnQuestBegin while groups wait, activates it
 * when a quest begins and both gates pass.
 */
namespace Zelvan.SDK.Production;

public partial class ClickerManager
{
    /// <summary>Fills every group: entity groups first, then object groups.</summary>
    public void Activate()
    {
        groups.ForEach(group => Activate(group, null));
        temps.ForEach(group => Activate(group, null));
    }

    public void Activate(EntityClicker entity) => Activate(entity.EntityData, entity);

    public void Activate(EntityData? definition, EntityClicker? except)
    {
        if (FindGroup(definition) is { } group)
        {
            Activate(group, except);
        }
        else
        {
            Log.Warning("Clicker " + definition?.Name + " is not in any groups!");
        }
    }

    /// <summary>Creates entity clickers on unlocked land up to the group's allowance.</summary>
    public void Activate(EntityGroup? group, EntityClicker? except)
    {
        // The gates come before the allowance, so a group with none left is still listed to wait
        // for its quest.
        if (group is null || !CheckConditions(group) || group.AvailableCount <= 0)
        {
            return;
        }

        // Fixed before the loop, because each creation raises Usages and so lowers AvailableCount.
        // With 10 available and 4 listed by GetGroupEntities, six rounds follow; a round without a
        // zone or a player set passes uncounted.
        var missing = group.AvailableCount - GetGroupEntities(group).Count;
        for (var i = 0; i < missing && group.Clickers.Count > 0; i++)
        {
            var definition = group.Clickers[Rng.Range(0, group.Clickers.Count)];
            var zones = ClickerGround.UnlockedZones();
            if (zones.Count == 0 || PlayerEntities.Current is not { } set)
            {
                continue;
            }

            EntityBase.Create(definition, zones[Rng.Range(0, zones.Count)].RandomGroundPoint(), null, set);
            group.Usages++;
        }
    }

    /// <summary>Lets every spawn area of the group fill itself, in random order.</summary>
    public void Activate(PrefabGroup? group, EntityClicker? except)
    {
        if (group is null || !CheckConditions(group) || Group2Areas.GetValueOrDefault(group) is not { Length: > 0 } links)
        {
            return;
        }

        indexList.Clear();
        indexList.AddRange(Enumerable.Range(0, links.Length).Reverse());
        while (indexList.Count > 0)
        {
            // Drawing a position and removing it visits each link once. The list is shared between
            // calls, so an area must not lead back into this method during the loop.
            var r = Rng.Range(0, indexList.Count);
            if (links[indexList[r]] is { } area)
            {
                area.Activate(group.Index, false);
            }
            else
            {
                Log.Warning("link not initialized");
            }

            indexList.RemoveAt(r);
        }
    }

    /// <summary>Places at most one more clicker of the group, in a random one of its areas.</summary>
    public void ActivateOne(PrefabGroup? group, EntityClicker? except)
    {
        // Null links are dropped before the draw. If the chosen area is full or cannot spawn, no
        // other is tried.
        if (group is not null && CheckConditions(group)
            && Group2Areas.GetValueOrDefault(group)?.OfType<ClickerArea>().ToList().GetRandom() is { } area)
        {
            area.Activate(group.Index, true);
        }
    }

    public void ActivateAuto(ClickerGroup? group, EntityClicker? except = null)
    {
        switch (group)
        {
            case EntityGroup entities:
                Activate(entities, except);
                break;
            case PrefabGroup objects:
                Activate(objects, except);
                break;
        }
    }

    /// <summary>The level gate and the quest gate; a group that waits for its quest is filled when it begins.</summary>
    public bool CheckConditions(ClickerGroup group)
    {
        // Without a player the level is 0, which fails the default UnlockLevel of 1. A group below
        // its level returns here and does not join the waiting list.
        if ((Player.Current?.level ?? 0) < group.UnlockLevel)
        {
            return false;
        }

        if (group.QuestRequired is not { } quest)
        {
            return true;
        }

        if (QuestManager.Current?.QuestGroups.Any(list => list is not null && (list.IsComplete(quest) || list.IsActive(quest))) == true)
        {
            return true;
        }

        if (!subscribed.Contains(group))
        {
            // Attaching only for the first entry keeps TryLaunch to one run per quest begun.
            if (subscribed.Count == 0)
            {
                QuestManager.OnQuestBegin += TryLaunch;
            }

            subscribed.Add(group);
        }

        return false;
    }

    public void TryLaunch(QuestActionsOrder order, bool isNew)
    {
        for (var i = subscribed.Count - 1; i >= 0; i--)
        {
            if (i < subscribed.Count && subscribed[i] is var group && CheckConditions(group))
            {
                // Removed before the launch, since ActivateAuto runs CheckConditions again and
                // could change the list under this index.
                subscribed.RemoveAt(i);
                ActivateAuto(group);
            }
        }

        if (subscribed.Count == 0)
        {
            QuestManager.OnQuestBegin -= TryLaunch;
        }
    }
}
