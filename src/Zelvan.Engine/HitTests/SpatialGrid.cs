/*
 * Files each item under the square cells its area touches, so that a search looks only into the
 * cells under its rectangle. Items that would fill too many cells go to one list that each search
 * scans instead. A slot keeps the area an item was added with, which lets Remove find the same
 * cells again; an item that moved must be removed and added anew.
 */
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>Finds the items that touch a rectangle of the world's x-y plane without looking at the others.</summary>
internal sealed class SpatialGrid<T>
    where T : class
{
    private const float CellSize = 0.5f;
    private const int MostCellsPerItem = 64;

    private readonly Dictionary<T, Slot> slots = [];
    private readonly Dictionary<(int X, int Y), List<Slot>> cells = [];
    private readonly List<Slot> oversized = [];
    private long search;

    public int Count => slots.Count;

    /// <summary>Contains all the items; it does not shrink until the last one is removed.</summary>
    public SKRect Extent { get; private set; }

    public void Add(T item, SKRect area)
    {
        // Runs before the slot is added, while Count is still 0 for the first item, so that a
        // stale or empty extent is not joined in.
        Extent = Count == 0 ? area : SKRect.Union(Extent, area);
        var slot = new Slot(item, area);
        slots.Add(item, slot);
        // A square of side 3.5 from the origin covers 8 by 8 cells and stays in the grid; side 4
        // covers 81 and is oversized.
        if (slot.Cells.Count > MostCellsPerItem)
        {
            oversized.Add(slot);
            return;
        }

        foreach (var cell in slot.Cells)
        {
            (cells.GetValueOrDefault(cell) ?? (cells[cell] = [])).Add(slot);
        }
    }

    public bool Remove(T item)
    {
        if (!slots.Remove(item, out var slot))
        {
            return false;
        }

        if (Count == 0)
        {
            Extent = SKRect.Empty;
        }

        // Must repeat the test in Add, or the slot would be sought where it was never put.
        if (slot.Cells.Count > MostCellsPerItem)
        {
            return oversized.Remove(slot);
        }

        foreach (var cell in slot.Cells)
        {
            cells[cell].Remove(slot);
        }

        return true;
    }

    /// <summary>Appends each item that touches the rectangle, once.</summary>
    public void Find(SKRect area, List<T> found)
    {
        // A new number makes the marks of earlier searches stale, so none need resetting.
        search++;
        Gather(oversized, area, found);
        // Clipping to Extent keeps a huge rectangle from walking cells where nothing lies.
        foreach (var cell in CellRange.Covering(SKRect.Intersect(area, Extent), CellSize))
        {
            if (cells.TryGetValue(cell, out var inCell))
            {
                Gather(inCell, area, found);
            }
        }
    }

    private void Gather(List<Slot> candidates, SKRect area, List<T> found)
    {
        foreach (var slot in candidates)
        {
            // Sharing a cell is not yet touching, so the areas are compared too; the mark skips an
            // item already found through another cell.
            if (slot.LastSearch != search && slot.Area.IntersectsWithInclusive(area))
            {
                slot.LastSearch = search;
                found.Add(slot.Item);
            }
        }
    }

    private sealed class Slot(T item, SKRect area)
    {
        public T Item => item;

        public SKRect Area => area;

        public CellRange Cells => CellRange.Covering(area, CellSize);

        public long LastSearch { get; set; }
    }
}
