/*
 * Keeps the current text as a string or, while that is null, as a list of characters from which
 * the getter builds the string once.
 */
using System.Runtime.InteropServices;

namespace Vembleton.Platform.Text.Layout;

/// <summary>A label's text, which can be rewritten every frame without making a string.</summary>
internal sealed class TextBuffer
{
    private readonly List<char> characters = [];
    private string? text = "";

    public string Text
    {
        get => text ??= new string(Span);
        set => text = value ?? "";
    }

    public ReadOnlySpan<char> Span => text is null ? CollectionsMarshal.AsSpan(characters) : text;

    public void Set(ReadOnlySpan<char> value)
    {
        // An equal text keeps the string already made.
        if (!value.SequenceEqual(Span))
        {
            characters.Clear();
            characters.AddRange(value);
            text = null;
        }
    }
}
