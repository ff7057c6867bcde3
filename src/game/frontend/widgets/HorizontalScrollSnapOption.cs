/*
 * Holds one option's id, pictures and selected flag. A click goes to the owning scroller, which
 * answers by calling UpdateCurrentlySelected on its options.
 */
namespace Vembleton.Game.Frontend.Widgets;

/// <summary>One option of a <see cref="HorizontalScrollSnap"/>.</summary>
public sealed class HorizontalScrollSnapOption : Component, IPointerHandler
{
    [Required] public StateAnimator animator = null!;
    [Required] public UiImage iconImage = null!;
    [Required] public UiImage backgroundImage = null!;

    private HorizontalScrollSnap? scrollOwner;

    public string OptionId { get; set; } = "";

    public bool isSelected { get; private set; }

    public void Bootstrap(string optionId, Sprite? sprite, Color backgroundColor, HorizontalScrollSnap owner)
    {
        // Look-ups by id rely on this lower case form, and the id must be set before the owner's
        // Initialize files the option under it.
        OptionId = optionId.ToLowerInvariant();
        iconImage.Sprite = sprite;
        backgroundImage.Color = backgroundColor;
        scrollOwner = owner;
        isSelected = false;
    }

    public void UpdateCurrentlySelected(bool isCurrentlySelected)
    {
        // The scroller calls this for each option at every change, so only those whose state
        // differs may fire the animator.
        if (isSelected != isCurrentlySelected)
        {
            isSelected = isCurrentlySelected;
            animator.SetTrigger(isSelected ? "Select" : "Deselect");
        }
    }

    /// <summary>The animator draws every state.</summary>
    public void UpdateGraphics() { }

    public void OnPointerClick(UiPointer pointer) => scrollOwner?.SelectOption(this);

    /// <summary>
    /// Clears the flag without a trigger, so the next selection fires Select again.
    /// </summary>
    protected override void OnDisabled() => isSelected = false;
}
