namespace Ribbonfall.Platform;

/// <summary>A field that takes typing from a touch on it until a touch elsewhere.</summary>
public sealed class InputField : Control, IDraggable
{
    readonly TextEditor editor = new();
    readonly EditableLabel label;
    readonly Label? placeholder;
    string composition = "", reported = "";

    public InputField(EditableLabel label, Label? placeholder = null) =>
        (this.label, this.placeholder, ShowsPress) = (label, placeholder, false);

    /// <summary>Raised on every change of <see cref="Text"/>, by typing or by code.</summary>
    public event Action<string>? ValueChanged;

    /// <summary>Raised when the field loses the keyboard, which Enter in a field of one line also brings about.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>What has been committed; an input method's unfinished text is not part of it.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            // A listener that writes back what it was told must not throw the caret to the end.
            if (value == editor.Text)
                return;
            composition = "";
            editor.Replace(value);
            Show();
        }
    }

    /// <inheritdoc cref="TextEditor.Limit"/>
    public int Limit { get => editor.Limit; set => editor.Limit = value; }

    public bool Multiline { get => editor.Multiline; set => editor.Multiline = value; }
    public bool IsEditing => Runtime.Current.Touch.Focus == this;

    public void BeginEditing()
    {
        if (IsEditing || !Responds)
            return;
        Runtime.Current.Touch.Focus?.EndEditing();
        Runtime.Current.Touch.Focus = this;
        Show();
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        Runtime.Current.Touch.Focus = null;
        Device.Services.SetTextInput(null);
        if (!IsAlive)
            return;
        // What the player sees in the field is what the button they are pressing should send.
        if (composition.Length > 0)
            Type(composition);
        Show();
        Callback.Run(EditingEnded, Text);
    }

    bool IDraggable.Accepts(Axis direction) => IsEditing;

    void IDraggable.BeginDrag(Vector2 position) { }

    void IDraggable.Drag(Vector2 position) => PointAt(position, select: true);

    void IDraggable.EndDrag() { }

    internal void Type(string text)
    {
        composition = "";
        editor.Insert(text);
        Show();
    }

    internal void Compose(string text)
    {
        if (text.Length > 0)
            editor.Insert("");
        composition = text;
        Show();
    }

    internal void Press(EditKey key, bool shift)
    {
        // While it composes, the keys are the input method's.
        if (composition.Length > 0)
            return;
        Edit(key, shift);
        Show();
    }

    protected override void OnCreate()
    {
        label.Wraps = Multiline;
        Show();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsEditing && !Responds)
            EndEditing();
    }

    protected override void OnDisable() => EndEditing();

    private protected override void OnPress(Vector2 position)
    {
        PointAt(position, select: false);
        BeginEditing();
    }

    void Edit(EditKey key, bool shift)
    {
        switch (key)
        {
            case EditKey.Left or EditKey.Right:
                editor.Step(key == EditKey.Right, shift);
                break;
            case EditKey.Up or EditKey.Down:
                MoveCaretBy(Vector2.UnitY * (key == EditKey.Up ? 1 : -1) * label.FontSize * label.LineSpacing, shift);
                break;
            case EditKey.Home or EditKey.End:
                MoveCaretBy(Vector2.UnitX * (key == EditKey.End ? 1e6f : -1e6f), shift);
                break;
            case EditKey.Backspace or EditKey.Delete:
                editor.Erase(key == EditKey.Delete);
                break;
            case EditKey.Enter when Multiline:
                editor.Insert("\n");
                break;
            case EditKey.Enter or EditKey.Escape:
                EndEditing();
                break;
            case EditKey.SelectAll:
                editor.SelectAll();
                break;
            case EditKey.Copy or EditKey.Cut when editor.Selection.Length > 0:
                Device.Services.Clipboard = editor.Selection;
                if (key == EditKey.Cut)
                    editor.Insert("");
                break;
            case EditKey.Paste:
                editor.Insert(Device.Services.Clipboard);
                break;
        }
    }

    void MoveCaretBy(Vector2 distance, bool select) => editor.MoveTo(label.IndexAt(label.CaretRect.Center + distance), select);

    void PointAt(Vector2 position, bool select)
    {
        if (composition.Length > 0)
            return;
        editor.MoveTo(label.IndexAt(label.Transform.ToLocal(position)), select);
        Show();
    }

    void Show()
    {
        label.Text = Text.Insert(editor.Caret, composition);
        placeholder?.Enabled = label.Text.Length == 0;

        var caret = editor.Caret + composition.Length;
        var range = composition.Length > 0 ? (editor.Caret, caret) : (editor.SelectionStart, editor.SelectionEnd);
        label.Mark(IsEditing ? caret : null, IsEditing ? range : default, composition.Length > 0);
        if (IsEditing)
            Device.Services.SetTextInput(label.CaretRect.Transformed(label.Transform.WorldMatrix));

        if (reported != Text)
            Callback.Run(ValueChanged, reported = Text);
    }
}
