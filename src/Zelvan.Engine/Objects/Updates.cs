/*
 * Keeps one roster for each per-frame hook, so that a phase calls just the components whose
 * classes override that hook. Join files a component under its hooks and queues it if it has not
 * started; Run empties that queue first, then walks the one roster. Leave takes a component out of
 * the rosters but not out of the queue.
 */
using System.Reflection;

namespace Zelvan.Engine;

/// <summary>The enabled components that asked for per-frame hooks, in the order they were enabled.</summary>
internal static class Updates
{
    private static readonly Roster[] Rosters = [new(Hook.FixedUpdate), new(Hook.Update), new(Hook.LateUpdate)];
    private static readonly Queue<Component> Unstarted = [];
    [ProcessWide] private static readonly Dictionary<Type, bool[]> Overrides = [];

    public static void Join(Component component, bool isStarted)
    {
        if (!isStarted)
        {
            Unstarted.Enqueue(component);
        }

        bool[] overrides = OverridesOf(component.GetType());
        for (int i = 0; i < Rosters.Length; i++)
        {
            if (overrides[i])
            {
                Rosters[i].Add(component);
            }
        }
    }

    public static void Leave(Component component)
    {
        foreach (Roster roster in Rosters)
        {
            roster.Remove(component);
        }
    }

    public static void StartPending()
    {
        while (Unstarted.TryDequeue(out Component? component))
        {
            component.StartOnce();
        }
    }

    public static void Run(Hook hook)
    {
        StartPending();
        // The subtraction gives the index, so the three hooks need consecutive values in the order
        // of Rosters.
        Rosters[hook - Hook.FixedUpdate].Run();
    }

    private static bool[] OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out bool[]? overrides))
        {
            Overrides[type] = overrides = Find(type);
        }

        return overrides;

        static bool[] Find(Type type) => Array.ConvertAll(Rosters, roster =>
            type.GetMethod(roster.Hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component));
    }

    private sealed class Roster(Hook hook)
    {
        private readonly List<Component?> members = [];
        private readonly Dictionary<Component, int> places = [];

        public Hook Hook => hook;

        public void Add(Component component)
        {
            places[component] = members.Count;
            members.Add(component);
        }

        public void Remove(Component component)
        {
            if (places.Remove(component, out int place))
            {
                // Leaves a gap instead of shifting, since a component may leave while Run walks
                // the list by index.
                members[place] = null;
            }
        }

        public void Run()
        {
            CloseGaps();
            // The count is taken up front, so a component that joins during the walk is first
            // called in the next run.
            for (int i = 0, count = members.Count; i < count; i++)
            {
                members[i]?.RunIfStarted(hook);
            }
        }

        private void CloseGaps()
        {
            // Unequal counts mean gaps: [A, null, C] with two places becomes [A, C], and the place
            // of C drops from 2 to 1.
            if (members.Count == places.Count)
            {
                return;
            }

            members.RemoveAll(static member => member is null);
            for (int i = 0; i < members.Count; i++)
            {
                places[members[i]!] = i;
            }
        }
    }
}
