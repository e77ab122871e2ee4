namespace Zelvan.Game.Screens;

// The tiles run downwards in a ring of slots; the centre line is at height 0.
public partial class UISlot_Reel
{
    private const float CentreReach = 10;

    public GUIList itemsList = null!;

    /// <summary>The slot on the centre line, counted from the top one.</summary>
    public int defaultCentralIndex = 2;

    /// <summary>Its X is where the tiles run.</summary>
    public Vector2 pos;

    private float _startPos;
    private float _endPos;
    private float _sizeY;

    public UISlot_Item[] items { get; private set; } = [];

    /// <summary>The tile nearest the centre line.</summary>
    public UISlot_Item CurrentItem { get; private set; } = null!;

    public void InitItems(List<ItemData> symbols, int centralIndex)
    {
        itemsList.Clear(symbols.Count, true);
        items = [.. symbols.Select((_, index) => itemsList.GetItem<UISlot_Item>(index))];
        foreach (var (tile, symbol) in items.Zip(symbols))
        {
            tile.Init(symbol);
        }

        _sizeY = items[0].SizeY;
        _startPos = _sizeY * defaultCentralIndex;
        _endPos = _startPos - _sizeY * (items.Length - 1);
        ResetItemsPos(centralIndex);
    }

    /// <summary>Puts every tile on its slot, and this one on the centre line.</summary>
    public void ResetItemsPos(int centralIndex)
    {
        foreach (var (index, tile) in items.Index())
        {
            var slot = (int)Maths.Repeat(index + defaultCentralIndex - centralIndex, items.Length);
            tile.SetPosition(pos.X, _startPos - _sizeY * slot);
        }

        CurrentItem = items[centralIndex % items.Length];
    }

    public void Move(int index)
    {
        pos.Y = items[index].PositionY - speed;
        CheckJump(index);
        items[index].SetPosition(pos.X, pos.Y);
        if (Math.Abs(pos.Y) < _sizeY / 2)
        {
            CurrentItem = items[index];
        }
    }

    /// <summary>Sends a tile that has run out at the bottom to just above the top one.</summary>
    public void CheckJump(int index)
    {
        if (pos.Y <= _endPos)
        {
            // Tiles move in order, so of the two possible neighbours only the first tile has moved in this frame.
            pos.Y = _sizeY + (index == items.Length - 1 ? items[0].PositionY : items[index + 1].PositionY - speed);
        }
    }

    public void MoveAnimation()
    {
        for (var index = 0; index < items.Length; index++)
        {
            Move(index);
        }
    }

    /// <summary>One frame of stopping; false once the target has arrived and been put on the centre line.</summary>
    public bool StopAnimation()
    {
        var arriving = Array.FindIndex(
            items, tile => tile.Item == targetItem && tile.PositionY >= 0 && tile.PositionY - speed <= CentreReach);
        if (arriving < 0)
        {
            MoveAnimation();
            return true;
        }

        ResetItemsPos(arriving);
        return false;
    }
}
