/*
 * Keeps its state in the tick object's active flag. Toggle reports a change; setting IsOn directly
 * does not.
 */
namespace Vembleton.Game.Devtools.Widgets;

/// <summary>A button that is on or off.</summary>
public sealed class TickBox : Component
{
    [Required] public SceneObject tick = null!;
    public SceneEvent onChanged = new();

    public bool IsOn
    {
        get => tick.ActiveSelf;
        set => tick.SetActive(value);
    }

    public void Toggle()
    {
        IsOn = !IsOn;
        onChanged.Invoke();
    }
}
