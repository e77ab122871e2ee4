namespace Zelvan.Engine;

/// <summary>
/// Sorts by depth, then puts right each pair whose footprints lie one behind the other, keeping the rest in order.
/// </summary>
internal sealed class FootprintOrder
{
    private readonly List<List<int>> edges = [];
    private readonly List<int> waiting = [];
    private readonly List<bool> done = [];
    private readonly PriorityQueue<int, int> ready = new();
    private readonly List<object?> scratch = [];

    public void Sort<T>(List<T> items, Comparison<T> compare, Func<T, SortNode> node)
    {
        items.Sort(compare);
        if (items.Count > 1 && Link(items, node))
        {
            Reorder(items);
        }
    }

    // Each item waits for those that it stands in front of; true when one of them comes after it now.
    private bool Link<T>(List<T> items, Func<T, SortNode> node)
    {
        var count = items.Count;
        while (edges.Count < count)
        {
            edges.Add([]);
        }

        waiting.Clear();
        done.Clear();
        for (var i = 0; i < count; i++)
        {
            edges[i].Clear();
            waiting.Add(0);
            done.Add(false);
        }

        var tangled = false;
        for (var i = 0; i < count; i++)
        {
            var earlier = node(items[i]);
            for (var j = i + 1; earlier.IsGrounded && j < count; j++)
            {
                var later = node(items[j]);
                if (!later.IsGrounded)
                {
                    continue;
                }

                if (SortNode.Hides(earlier, later))
                {
                    (tangled, waiting[i]) = (true, waiting[i] + 1);
                    edges[j].Add(i);
                }
                else if (SortNode.Hides(later, earlier))
                {
                    waiting[j]++;
                    edges[i].Add(j);
                }
            }
        }

        return tangled;
    }

    // The earliest item that waits for nothing goes next; a ring, which footprints on one ground cannot make, is cut.
    private void Reorder<T>(List<T> items)
    {
        ready.Clear();
        scratch.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            if (waiting[i] == 0)
            {
                ready.Enqueue(i, i);
            }
        }

        while (scratch.Count < items.Count)
        {
            var next = ready.TryDequeue(out var free, out _) ? free : done.IndexOf(false);
            if (done[next])
            {
                continue;
            }

            done[next] = true;
            scratch.Add(items[next]);
            foreach (var later in edges[next])
            {
                if (--waiting[later] == 0 && !done[later])
                {
                    ready.Enqueue(later, later);
                }
            }
        }

        for (var i = 0; i < items.Count; i++)
        {
            items[i] = (T)scratch[i]!;
        }
    }
}
