/*
 * Fills the icon and the three texts in one call, so that a row can serve achievements and scores
 * alike.
 */
namespace Vembleton.Game.Services.Screens;

/// <summary>One line of the achievements or of a score board.</summary>
public sealed class ProfileRow : Component
{
    [Required] public UiImage icon = null!;
    [Required] public UiText heading = null!;
    [Required] public UiText detail = null!;
    [Required] public UiText figure = null!;

    public void Fill(Sprite? picture, string headingText, string detailText, string figureText)
    {
        icon.Sprite = picture;
        // Without a picture the image is switched off, not left as a blank box.
        icon.Enabled = picture is not null;
        heading.Text = headingText;
        detail.Text = detailText;
        figure.Text = figureText;
    }
}
