/*
 * Draws one stamp as a tinted character portrait with an optional overlay sprite. The Mark methods
 * each choose a character, a tint and an overlay and pass them to Show, which writes them to the
 * two images. The completed flag is kept for callers to query and plays no part in the drawing.
 */
namespace Vembleton.Game.Daily.Stamps;

/// <summary>One place on the daily quest's stamp card.</summary>
public sealed class DailyStampDisplay : Component
{
    private const float PopScale = 1.5f;
    private const float PopDuration = 0.5f;

    [Required] public UiRawImage characterDisplayImage = null!;
    [Required] public UiImage overlayIcon = null!;
    [Required] public Sprite locked = null!;
    [Required] public Sprite completed = null!;
    [Required] public Sprite prize = null!;
    public bool isPrizeStamp;

    private bool isMarkedComplete;

    public bool IsMarkedComplete() => isMarkedComplete;

    public void MarkAsComplete(int completionPosition)
    {
        Show(DailyQuestsManager.instance.GetPreviousMissionCharacter(completionPosition), Color.White, isPrizeStamp ? prize : completed);
        // Has to follow Show, which clears the flag; set earlier, a finished stamp would report
        // itself incomplete.
        isMarkedComplete = true;
    }

    public void MarkAsInProgress() => Show(Character.StartingId, Color.White, null);

    public void MarkAsLocked() => Show(Character.StartingId, Color.Black, locked);

    /// <summary>
    /// Changes only the overlay's scale, from 1.5 down to 1, so it shows nothing on a stamp in
    /// progress, whose overlay is disabled.
    /// </summary>
    public void Pop() => AnimationHelper.lerpMe(this, PopDuration, fraction =>
        overlayIcon.Transform.LocalScale = new Vector3(Maths.Lerp(PopScale, 1, Easing.EaseIn(fraction, EasingType.Quadratic))));

    private void Show(string characterId, Color tint, Sprite? overlay)
    {
        isMarkedComplete = false;

        // A portrait, because there is one turning view and the card has six places.
        characterDisplayImage.Texture =
            DailyAvatarController.instance.GetIconForCharacter(characterId is "" ? Character.StartingId : characterId).Texture;
        characterDisplayImage.Color = tint;
        overlayIcon.Sprite = overlay;
        overlayIcon.Enabled = overlay is not null;
    }
}
