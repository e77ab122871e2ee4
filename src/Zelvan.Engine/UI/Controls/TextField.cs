/*
 * Edits a string at a caret and keeps the label, placeholder and caret graphic in step with it.
 * Typed text, deletions and assignments to Value go through Replace, which filters and limits
 * them, moves the caret and then raises Changed. Focus is one static reference shared by the
 * fields, set together with Input.WantsText, and only the focused field reads the keyboard in
 * Update.
 */
using System.Globalization;

namespace Zelvan.Engine;

/// <summary>A line of text that the player can type into.</summary>
public class TextField : Control
{
    private const float BlinkSeconds = 0.55f;

    private static TextField? focused;

    /// <summary>Shows the value; it fills a parent that clips, and slides in it to show the caret.</summary>
    public Text? Label;

    /// <summary>Shown while the value is empty.</summary>
    public Text? Placeholder;

    /// <summary>A thin child of the label, anchored to its left edge.</summary>
    public Graphic? Caret;

    /// <summary>The most characters it takes; any number at 0.</summary>
    public int CharacterLimit;

    private string value = "";
    /// <summary>
    /// Counts UTF-16 units of the value, not visible characters, and lies between 0 and its length.
    /// </summary>
    private int caretIndex;
    private float caretMovedAt;

    public event Action<string>? Changed;

    /// <summary>Raised when the player presses Enter or clicks elsewhere.</summary>
    public event Action<string>? EndEdit;

    public string Value
    {
        get => value;
        // Assigned text meets the same filter and limit as typed text, and raises Changed if the
        // value differs.
        set => Replace(0, this.value.Length, value ?? "");
    }

    public bool IsFocused => focused == this;

    public void Focus()
    {
        // Another field ends its edit, and raises EndEdit, before this one takes the focus;
        // focusing the same field again raises nothing.
        BlurUnless(SceneObject);
        (focused, Input.WantsText) = (this, true);
        MoveCaret(value.Length);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable)
        {
            return;
        }

        Focus();
        if (Label?.Canvas is { } canvas)
        {
            var x = canvas.ScreenToLocal(Label.Rect, pointer.Position).X - Label.Rect.Area.XMin;
            // Both distances run from the label's left edge, so the click finds the right gap even
            // when the label has slid.
            MoveCaret(Gaps().MinBy(gap => Math.Abs(Label.OffsetOf(gap) - x)));
        }
    }

    internal static void BlurUnless(SceneObject? keeper)
    {
        if (focused?.SceneObject != keeper)
        {
            focused?.Blur();
        }
    }

    protected override void OnEnabled() => Show();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Blur();
    }

    protected override void Update()
    {
        if (!IsFocused)
        {
            return;
        }

        if (Input.TypedText.Length > 0)
        {
            Replace(caretIndex, caretIndex, Input.TypedText);
        }

        ReadKeys();
        // The focus is checked again because Enter may just have ended it. Counting from the last
        // move keeps the caret visible while typing: it shows until 0.55 s, hides until 1.1 s,
        // then shows again.
        Caret?.Enabled = IsFocused && (int)((Time.Now - caretMovedAt) / BlinkSeconds) % 2 == 0;
    }

    private void ReadKeys()
    {
        if (Input.WentDown(Key.Backspace))
        {
            Replace(GapBefore(), caretIndex, "");
        }
        else if (Input.WentDown(Key.Delete))
        {
            Replace(caretIndex, GapAfter(), "");
        }
        else if (Input.WentDown(Key.Left) || Input.WentDown(Key.Right))
        {
            MoveCaret(Input.WentDown(Key.Left) ? GapBefore() : GapAfter());
        }
        else if (Input.WentDown(Key.Home) || Input.WentDown(Key.End))
        {
            MoveCaret(Input.WentDown(Key.Home) ? 0 : value.Length);
        }
        else if (Input.WentDown(Key.Enter))
        {
            Blur();
        }
    }

    // Whole characters as the player sees them, so that no edit cuts a surrogate pair or an accent off.
    private IEnumerable<int> Gaps() => StringInfo.ParseCombiningCharacters(value).Append(value.Length);

    /// <summary>
    /// Gives 0 when nothing lies before the caret, so Backspace there replaces an empty range and
    /// changes nothing.
    /// </summary>
    private int GapBefore() => Gaps().LastOrDefault(gap => gap < caretIndex);

    private int GapAfter() => Gaps().FirstOrDefault(gap => gap > caretIndex, value.Length);

    private void Replace(int start, int end, string typed)
    {
        // Control characters such as line breaks and tabs are dropped.
        var added = new StringInfo(string.Concat(typed.Where(character => !char.IsControl(character))));
        // Room is counted in visible characters without the replaced range: at a limit of 5,
        // typing "xyz" after "abc" leaves room for 2 and takes "xy".
        var room = CharacterLimit - new StringInfo(value[..start] + value[end..]).LengthInTextElements;
        var taken = CharacterLimit <= 0 || added.LengthInTextElements <= room ? added.String
            : room > 0 ? added.SubstringByTextElements(0, room)
            : "";
        var changed = Setting.Change(ref value, value[..start] + taken + value[end..]);
        // Done before Changed is raised, so that a listener that sets Value again has its caret
        // position kept.
        MoveCaret(start + taken.Length);
        if (changed)
        {
            Changed?.Invoke(value);
        }
    }

    private void MoveCaret(int index)
    {
        (caretIndex, caretMovedAt) = (index, Time.Now);
        Show();
    }

    private void Blur()
    {
        if (IsFocused)
        {
            (focused, Input.WantsText) = (null, false);
            Show();
            // Raised after the focus is gone, so a listener may focus a field again, and a further
            // Blur does not raise it twice.
            EndEdit?.Invoke(value);
        }
    }

    private void Show()
    {
        Placeholder?.Enabled = value.Length == 0;
        Caret?.Enabled = IsFocused;
        if (Label is null)
        {
            return;
        }

        (Label.RichText, Label.Wrap, Label.Value) = (false, false, value);
        var x = Label.OffsetOf(caretIndex);
        Caret?.Rect.AnchoredPosition = new(x, 0);
        // Slides the label left once the caret would pass its right edge: at width 200 and caret
        // offset 230 it moves to -34, which puts the caret 4 units inside. Without focus the start
        // of the text shows.
        Label.Rect.AnchoredPosition = new(IsFocused ? Math.Min(0, Label.Rect.Width - x - 4) : 0, 0);
    }
}
