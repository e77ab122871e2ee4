namespace Zelvan.Game.Screens;

/// <summary>The goods of one page of the bank.</summary>
public class UIBankGroup : GUIItem
{
    public GUIList items = null!;

    /// <summary>Shows the text "bank_" and the page's name.</summary>
    public Text? title;

    public void Init(BankPage page, bool noAds)
    {
        title?.Value = Language.Get("bank_" + page.pageName);
        items.Clear();
        var goods = BonusManagerController.GetBundleBonusList().Values;
        foreach (var good in goods.Where(good => good.page == page.pageName))
        {
            if (page.GetLink(good.ID) is { } link)
            {
                items.GetItem<BankItem>(items.Count).Init(good, link, noAds);
            }
            else
            {
                Log.Error($"The bank page {page.pageName} has no link for {good.ID}");
            }
        }
    }
}
