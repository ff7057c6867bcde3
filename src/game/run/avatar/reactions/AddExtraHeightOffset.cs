namespace Vembleton.Game.Run.Avatar.Reactions;

/// <summary>Lifts its avatar off the ground, a little further each time it is enabled.</summary>
public sealed class AddExtraHeightOffset : Component
{
    public float extraHeight;
    [Required] public PlayerController playerController = null!;

    protected override void OnEnabled() => playerController.extraHeightOffset += extraHeight;
}
