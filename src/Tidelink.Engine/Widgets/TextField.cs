/*
 * Keeps one line of text in a label and edits it at a cursor, an index from 0 to the text's
 * length. Keys come in through a static entry that moves or drops the focus, or passes them to the
 * focused field, while typed characters come in separately through Insert. Every change of focus
 * goes through the Focused setter, which tells the old field that editing is over.
 */
namespace Tidelink.Engine;

/// <summary>One line of editable text. A press or Tab gives it the focus.</summary>
public class TextField : SceneObject
{
    const float Inset = 12;
    const int MostLetters = 60;
    const double BlinkSeconds = 0.5;

    readonly Label label;
    readonly Box caret, focusRing;
    int cursor;

    public TextField(float width, float height, Color ink, Color paper, Color accent)
    {
        (Size, TakesPointer) = (new(width, height), true);
        Add(new Box(paper, width, height, Inset));
        focusRing = Add(new Box(accent, width, height, Inset) { Border = 3, Visible = false });
        label = Add(new Label("", height * 0.52f, width - 2 * Inset) { Ink = ink, Align = TextAlign.Left, HonoursTags = false });
        caret = focusRing.Add(new Box(ink, 2, height * 0.6f));
    }

    /// <summary>The field has lost the focus, and its text is what the user meant.</summary>
    public event Action? Edited;

    public static TextField? Focused
    {
        get;
        set
        {
            // Setting the same field again, as a press on the focused one does, must not raise
            // Edited.
            if (field == value)
                return;
            field?.focusRing.Visible = false;
            // Handlers run before the focus moves, so Focused still names the field being left.
            field?.Edited?.Invoke();
            field = value;
            field?.focusRing.Visible = true;
            Stage.Host.TakesTextInput = value != null;
        }
    }

    public string Text
    {
        get => label.Text.English;
        set => (label.Text, cursor) = (value, value.Length);
    }

    internal static void Press(Key key)
    {
        if (key is Key.Tab or Key.BackTab)
            MoveFocus(key == Key.Tab ? 1 : -1);
        else if (key == Key.Enter)
            Focused = null;
        else
            Focused?.Edit(key);
    }

    internal void Insert(string typed)
    {
        // Without surrogates each letter is one char, so moving or deleting by one index cannot
        // split a pair.
        typed = string.Concat(typed.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter)));
        // Input goes in whole or not at all: at 58 letters two more fit, but three are all
        // dropped.
        if (Text.Length + typed.Length <= MostLetters)
            (label.Text, cursor) = (Text.Insert(cursor, typed), cursor + typed.Length);
    }

    protected internal override void OnPress(Vector2 pixel)
    {
        float x = FromWindow(pixel).X;
        // A text of n letters has n + 1 caret places, so an empty one still yields 0.
        cursor = Enumerable.Range(0, Text.Length + 1).MinBy(index => Math.Abs(CaretX(index) - x));
        Focused = this;
    }

    protected internal override void OnUpdate()
    {
        if (Focused != this)
            return;
        caret.Position = new(CaretX(cursor), 0);
        caret.Alpha = Clock.RealNow % (2 * BlinkSeconds) < BlinkSeconds ? 1 : 0;
    }

    static void MoveFocus(int step)
    {
        var fields = Stage.Scene.All<TextField>().Where(each => each.IsShown && each.IsInteractable).ToList();
        if (fields.Count == 0)
            return;
        // Adding the count keeps a backward step from going negative: of three fields, index 0
        // steps back to (0 - 1 + 3) % 3 = 2.
        var next = fields[Focused == null ? 0 : (fields.IndexOf(Focused) + step + fields.Count) % fields.Count];
        (next.cursor, Focused) = (next.Text.Length, next);
    }

    /// <summary>
    /// The width is counted from the text's left end; taking off half the label makes it relative
    /// to the label's middle.
    /// </summary>
    float CaretX(int index) => label.Layout.WidthOf(..index) - label.Size.X / 2;

    void Edit(Key key)
    {
        if (key == Key.Backspace && cursor > 0)
            label.Text = Text.Remove(--cursor, 1);
        else if (key == Key.Delete && cursor < Text.Length)
            label.Text = Text.Remove(cursor, 1);
        // Text is read again here, so the limit is the length after a deletion.
        cursor = Math.Clamp(key switch
        {
            Key.Left => cursor - 1,
            Key.Right => cursor + 1,
            Key.Home => 0,
            Key.End => Text.Length,
            _ => cursor,
        }, 0, Text.Length);
    }
}
