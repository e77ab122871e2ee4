namespace Zelvan.Game.Pictures;

/// <summary>The player's state of one picture.</summary>
[Shared]
public class PackImage(Pack owner, ImageData data)
{
    public string Name = data.Name;
    public bool open = data.Open;
    public bool done;
    public Pack owner = owner;
    public ImageData Data = data;

    /// <summary>A picture opens with its location; one that can be won also opens when it is.</summary>
    public bool Open
    {
        get => Data.Location.IsOpen || (open && owner.Data.GivesPrizes);
        set => open = value;
    }

    public bool Done => done;

    public Pack Owner => owner;

    /// <summary>The picture's place in its pack, from 0.</summary>
    public int Level => owner.Images.IndexOf(this);

    public bool IsLine => Data.Owner.isLineLevel;

    public virtual JsonObject Serialize() => new() { ["n"] = Name, ["o"] = open, ["d"] = done };

    public virtual void SetDone() => done = true;
}
