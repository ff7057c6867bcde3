/*
 * Keeps the chosen index, its caption and the list's visibility in step through the Value setter,
 * which rows, Next and Previous all use. Fill supplies the options but selects none, so the caller
 * sets Value afterwards.
 */
namespace Vembleton.Game.Devtools.Widgets;

/// <summary>A button that opens a list to choose from.</summary>
public sealed class DropDown : Component
{
    [Required] public UiText caption = null!;
    [Required] public UiScrollView list = null!;
    [Required] public UiButton rowTemplate = null!;
    public SceneEvent onChanged = new();

    private string[] options = [];

    public int Count => options.Length;

    /// <summary>Wraps at both ends. Setting it always reports a change.</summary>
    public int Value
    {
        get;
        set
        {
            // With no options there is nothing to show, and the remainder below would divide by
            // zero.
            if (Count > 0)
            {
                // The second remainder brings negatives into range: of 5 options, -1 gives 4 and 5
                // gives 0.
                field = (value % Count + Count) % Count;
                caption.Text = options[field];
                list.Owner.SetActive(false);
                onChanged.Invoke();
            }
        }
    }

    public void Fill(IEnumerable<string> texts)
    {
        options = [.. texts];
        foreach (var (index, text) in options.Index())
        {
            var row = rowTemplate.Instantiate(list.content.Transform);
            row.GetInChildren<UiText>(includeInactive: true)!.Text = text;
            row.onClick.AddListener(() => Value = index);
        }
    }

    public void Toggle() => list.Owner.SetActive(!list.Owner.ActiveSelf);

    public void Next() => Value++;

    public void Previous() => Value--;
}
