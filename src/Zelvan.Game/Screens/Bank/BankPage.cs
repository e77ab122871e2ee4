namespace Zelvan.Game.Screens;

/// <summary>A group of the bank's goods, and how each of them is shown.</summary>
public class BankPage
{
    public string pageName = "";
    public int itemId;
    public UIBank.Link[] sprites = [];

    public BankPage()
    {
    }

    public BankPage(string name, int itemId) => (pageName, this.itemId) = (name, itemId);

    public UIBank.Link? GetLink(string tag) => Array.FindLast(sprites, link => link.Tag == tag);
}
