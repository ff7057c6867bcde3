namespace Vembleton.Platform;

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

    public void Erase() => Text = Text[..Math.Max(0, Text.Length - 1)];

    public void OnPointerDown(UiPointer pointer) => Focus();

    public void OnSubmit() => Submitted?.Invoke(Text);

    protected override void OnFrame()
    {
        if (IsSelected && IsInteractable)
        {
            if (Input.TypedText.Length > 0)
            {
                Type(Input.TypedText);
            }
            if (Input.Keyboard.WasPressed(Key.Backspace))
            {
                Erase();
            }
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
