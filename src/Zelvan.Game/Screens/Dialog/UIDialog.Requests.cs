/*
 * Turns requests for messages and purchases into dialog records and shows them. UIDialog
 * subscribes both handlers when it is created and removes them when it is destroyed. AnswerMessage
 * reports the index of the pressed button, or -1 on a cancel; AnswerPurchase maps the same two
 * ways out to onAccept and onDecline.
 */
namespace Zelvan.Game.Screens;

public partial class UIDialog
{
    private const string ItemVideoAction = "item";

    private static void AnswerMessage(
        string? title, Action<int>? onResult, string? message, IEnumerable<ILabeledIcon>? icons, bool isQueued,
        string[]? buttons)
    {
        List<Data> records = [];
        // Icons take the message as their caption; without icons the message becomes a paragraph
        // of its own.
        records.AddNotNull(icons != null ? new ItemList(icons, message) : message != null ? new Label(message) : null);
        foreach (var (index, text) in (buttons ?? []).Index())
        {
            Action answer = () => onResult?.Invoke(index);
            // The texts "Yes", "" and "No" give a default, a confirm and a blue button, which
            // answer 0, 1 and 2.
            records.Add(text == "" ? new ButtonConfirm(answer) : Answer(index, text, answer));
        }

        Action<string?, Action?, IReadOnlyList<Data>> show = isQueued ? ShowQueued : Show;
        show(title, () => onResult?.Invoke(-1), records);
    }

    // The first answer is the one the dialog offers; the others stay quiet beside it.
    private static Data Answer(int index, string text, Action answer) =>
        index == 0 ? new ButtonDefault(text, answer) : new ButtonBlue(text, answer);

    private static void AnswerPurchase(
        List<Item> items, Action? onAccept, Action? onDecline, Item price, PaymentTag? statTag)
    {
        List<Data> records = [new Label(Language.Get("naw_text")), new ItemList(items)];
        // The first item that is not a currency is also offered for a video, one piece of it
        // whatever count was asked.
        if (items.Find(item => !item.IsCurrency) is { } missing)
        {
            records.Add(new VideoButton(new Item(missing.id, 1), ItemVideoAction));
        }

        records.Add(new ButtonDefault(Language.Get("naw_button"), onAccept, item: price));
        Show(Language.Get("naw_title"), onDecline, records);
    }
}
