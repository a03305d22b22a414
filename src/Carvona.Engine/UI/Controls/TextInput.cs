/*
 * Each frame, OnFrame decides whether the field is being edited, applies the keys to the text and
 * then shows the caret. OnSubmit reads the keys too, so that characters typed in the same frame as
 * Enter are part of what is submitted; OnFrame leaves them alone in a frame where Enter goes down,
 * or they would be inserted twice.
 */
namespace Carvona.Engine.UI;

/// <summary>One line of text that the player edits while it has the focus. Enter submits it; Control+V pastes.</summary>
public sealed class TextInput : Control, ISubmitTarget
{
    private const float BlinkSeconds = 1f;

    private int caretIndex;
    private float caretMovedAt;

    public event Action<string>? Submitted;

    /// <summary>Shows the text. The caret is a child of its object.</summary>
    public Label Label { get; set; } = null!;

    public UIRect? Caret { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    public int MaxLength { get; set; } = 64;

    /// <summary>Turns a typed or pasted character into the one to insert, or into none.</summary>
    public Func<char, char?>? Filter { get; set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            caretIndex = value.Length;
            ShowText();
        }
    } = "";

    public bool IsEditing
    {
        get;
        private set
        {
            // The host is told only of a change, so an idle field, which sets false every frame,
            // does not cancel the text input of the one being edited.
            if (field != value)
                App.Host.WantsText = field = value;
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        MoveCaret(Label.IndexAt(Label.Rect.ScreenToLocal(e.Position).X));
    }

    public override void OnMove(MoveEvent e)
    {
        // With 3 characters and the caret at 3, a step right gives 4, which is out of range, so
        // the focus moves on instead. Up and down have an X of 0 and go the same way.
        var next = caretIndex + (int)e.Direction.X;
        if (next != caretIndex && next >= 0 && next <= Text.Length)
            MoveCaret(next);
        else
            base.OnMove(e);
    }

    public override void OnDeselect(UIEvent e)
    {
        base.OnDeselect(e);
        IsEditing = false;
    }

    public void OnSubmit(UIEvent e)
    {
        ReadKeys();
        Submitted?.Invoke(Text);
    }

    protected override void OnCreate() => ShowText();

    protected override void OnFrame()
    {
        IsEditing = IsSelected && FocusSearch.CanUse(Object);
        if (IsEditing && !Keyboard.WentDown(Key.Enter))
            ReadKeys();
        ShowCaret();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEditing = false;
    }

    private void ReadKeys()
    {
        // Control together with Alt still counts as typing, because AltGr is reported as that pair
        // on some keyboard layouts.
        if (!Keyboard.IsDown(Key.Control) || Keyboard.IsDown(Key.Alt))
            Insert(Keyboard.TypedText);
        else if (Keyboard.WasStruck(Key.V))
            Insert(App.Host.ClipboardText.Trim());

        if (Keyboard.WasStruck(Key.Backspace) && caretIndex > 0)
            Edit(Text.Remove(caretIndex - 1, 1), caretIndex - 1);
        if (Keyboard.WasStruck(Key.Delete) && caretIndex < Text.Length)
            Edit(Text.Remove(caretIndex, 1), caretIndex);
        if (Keyboard.WentDown(Key.Home))
            MoveCaret(0);
        if (Keyboard.WentDown(Key.End))
            MoveCaret(Text.Length);
    }

    private void Insert(string typed)
    {
        if (typed.Length == 0)
            return;

        // The limit comes last, so characters that the filter turns into none use up no room. With
        // 62 of 64 characters taken and a filter that rejects dashes, pasting "a-b-c" inserts
        // "ab". If the text is already over the limit, Take gets a negative count and yields
        // nothing.
        var accepted = string.Concat(typed
            .Where(character => !char.IsControl(character) && !char.IsSurrogate(character))
            .Select(character => Filter is null ? character : Filter(character))
            .OfType<char>()
            .Take(MaxLength - Text.Length));
        Edit(Text.Insert(caretIndex, accepted), caretIndex + accepted.Length);
    }

    private void Edit(string edited, int newCaretIndex)
    {
        // The text must be set first: its setter moves the caret to the end, and MoveCaret limits
        // the index to the new length.
        Text = edited;
        MoveCaret(newCaretIndex);
    }

    private void MoveCaret(int index) => (caretIndex, caretMovedAt) = (Math.Min(index, Text.Length), Time.RealNow);

    private void ShowText()
    {
        // Text may be set before the label is assigned; OnCreate then shows it.
        Label?.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
    }

    private void ShowCaret()
    {
        // Visible for the first half of each second since the caret last moved: shown at 0.3 s,
        // hidden at 0.7 s, shown again at 1.2 s.
        Caret?.Object.SetActive(IsEditing && (Time.RealNow - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2);
        if (IsEditing)
            Caret?.Object.LocalPosition = (Label.CursorPosition(caretIndex) - Vector2.UnitY * Label.LineHeight / 2).WithZ();
    }
}
