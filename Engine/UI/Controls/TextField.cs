namespace Fluffins.Engine;

/// <summary>One line of typed text. It takes typing while it is the selected object; a second tap then copies its text.</summary>
public class TextField : Control, IClickListener
{
    private bool hadFocus, isEditing;

    public event Action<string>? Changed;

    /// <summary>Shows the text.</summary>
    public Label? Label { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>Shows stars in place of the text, and never copies it.</summary>
    public bool IsSecret { get; set; }

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ShowText();
            Log.Guard(Changed, value);
        }
    } = "";

    public bool HasFocus => Reacts && EventSystem.Current?.Selected == Owner;

    void IClickListener.WhenClicked(PointerEvent pointer)
    {
        if (isEditing && !IsSecret) Device.Clipboard = Text;
        isEditing = HasFocus;
    }

    protected override void WhenStarted() => ShowText();

    protected override void EachFrame()
    {
        if (hadFocus != HasFocus) ShowText();
        isEditing &= hadFocus;
        if (!hadFocus) return;
        foreach (char typed in Input.Typed)
        {
            if (typed == '\b' && Text.Length > 0) Text = Text[..^(char.IsLowSurrogate(Text[^1]) && Text.Length > 1 ? 2 : 1)];
            else if (DigitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed)) Text += typed;
        }
    }

    private void ShowText()
    {
        hadFocus = Owner is not null && HasFocus;
        Label?.Text = (IsSecret ? new string('*', Text.Length) : Text) + (hadFocus ? "|" : "");
    }
}
