namespace Vembleton.Game.Daily.Avatars;

/// <summary>A portrait in the corner that marks a run as the daily level, until the player dies.</summary>
public sealed class DailyLevelCharacterIndicator : Component
{
    [Required] public SpriteRenderer spriteRenderer = null!;

    /// <summary>The portrait's width and height, in units.</summary>
    public float size = 1.6f;

    protected override void OnEnabled()
    {
        if (!DailyLevelManager.instance.IsPlayingDailyLevel)
        {
            Hide();
            return;
        }
        spriteRenderer.Sprite = DailyAvatarController.instance.GetTodaysAvatarIcon();
        spriteRenderer.Scale = new Vector3(size / (spriteRenderer.Sprite.Size.X * Sprite.UnitsPerPixel));
        spriteRenderer.Owner.SetActive(true);
        spriteRenderer.Transform.LocalPosition = new Vector3(-size, -size, 0);
        NotificationServer.instance.addObserver(Owner, Notifications.PlayerDied, Hide);
    }

    protected override void OnDisabled() => NotificationServer.instance.removeObserver(Owner, Notifications.PlayerDied);

    private void Hide() => Owner.SetActive(false);
}
