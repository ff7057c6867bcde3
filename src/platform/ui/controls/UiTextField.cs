namespace Vembleton.Platform.Ui.Controls;

/// <summary>A line of text that the player types while it is selected.</summary>
public sealed class UiTextField : UiSelectable, IPointerHandler, ISelectionHandler
{
    private const float BlinkSeconds = 1;

    [Required] public UiText label = null!;

    /// <summary>Shown while the field is empty.</summary>
    public UiText? placeholder;
    public UiGraphic? caret;
    public int characterLimit = 80;
    public bool digitsOnly;

    public event Action<string>? Submitted;

    /// <summary>Keeps only the characters that the field allows.</summary>
    public string Text
    {
        get => label.Text;
        set => label.Text = string.Concat(value.Where(c => digitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c)).Take(characterLimit));
    }

    public void Focus() => Select();

    public void Type(string characters) => Text += characters;

    /// <summary>Takes away the last character, both halves of it where it is a pair.</summary>
    public void Erase()
    {
        var text = Text;
        var cut = text.Length >= 2 && char.IsLowSurrogate(text[^1]) ? 2 : Math.Min(1, text.Length);
        Text = text[..^cut];
    }

    public void OnPointerDown(UiPointer pointer) => Focus();

    public void OnSubmit() => Submitted?.Invoke(Text);

    /// <summary>
    /// Letters and erasures in the order they were typed, as one frame may hold both. A host that does not put the
    /// Backspace into the typed text still has its key honoured, after the letters.
    /// </summary>
    private void ApplyTyping(string typed)
    {
        var start = 0;
        for (var at = typed.IndexOf(Input.TypedBackspace); at >= 0; at = typed.IndexOf(Input.TypedBackspace, start))
        {
            Type(typed[start..at]);
            Erase();
            start = at + 1;
        }
        if (start < typed.Length)
        {
            Type(typed[start..]);
        }
        if (start == 0 && Input.Keyboard.WasPressed(Key.Backspace))
        {
            Erase();
        }
    }

    protected override void OnFrame()
    {
        if (IsSelected && IsInteractable)
        {
            ApplyTyping(Input.TypedText);
        }
        placeholder?.Owner.SetActive(Text.Length == 0);
        Get<UiImage>()?.State = IsSelected ? SlabState.Hi | SlabState.Pressed : SlabState.Pressed;
        if (caret is not null)
        {
            caret.Alpha = IsSelected && Maths.Repeat(Time.UnscaledNow, BlinkSeconds) < BlinkSeconds / 2 ? 1 : 0;
            var shown = Text.Length > 0 ? label : placeholder ?? label;
            var textEnd = shown.Rect.Size.X * (shown.Anchor.Fraction().X - 0.5f) + shown.DrawnSize.X * (1 - shown.Anchor.Fraction().X);
            caret.Rect.AnchoredPosition = caret.Rect.AnchoredPosition with { X = textEnd + 2 * caret.Rect.Size.X };
        }
    }
}
