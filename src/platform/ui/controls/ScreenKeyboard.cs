/*
 * Builds its keys once, on creation, by copying the key button for each character in rows and
 * wiring the copy to the field.
 */
namespace Vembleton.Platform.Ui.Controls;

/// <summary>Rows of keys that fill a text field, for a player with only a mouse or a pad.</summary>
public sealed class ScreenKeyboard : Component
{
    private const char EraseKey = '←';

    [Required] public UiTextField field = null!;
    [Required] public UiButton key = null!;
    public string[] rows = [];

    protected override void OnCreated()
    {
        // Max throws on an empty list, so there must be at least one row.
        var columns = rows.Max(row => row.Length);
        for (var y = 0; y < rows.Length; y++)
        {
            for (var x = 0; x < rows[y].Length; x++)
            {
                // Short rows are centred: 8 keys among 10 columns start at column 1. Y is flipped
                // so that the first row is on top.
                var cell = new Vector2(x + (columns - rows[y].Length) / 2f, rows.Length - 1 - y);
                AddKey(rows[y][x], cell, new Vector2(columns, rows.Length));
            }
        }
    }

    private void AddKey(char character, Vector2 cell, Vector2 grid)
    {
        var button = key.Instantiate(Transform);
        var text = button.Name = character.ToString();
        button.GetInChildren<UiText>()?.Text = text;
        button.onClick.AddListener(character == EraseKey ? field.Erase : () => field.Type(text));
        var rect = button.Require<UiRect>();
        (rect.AnchorMin, rect.AnchorMax) = (cell / grid, (cell + Vector2.One) / grid);
    }
}
