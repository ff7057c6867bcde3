namespace Vembleton.Game.Daily.Level;

/// <summary>Hides its object while the daily modes are not open to the player.</summary>
public sealed class DailyGameModeBanner : Component
{
    protected override void OnEnabled()
    {
        if (!DailyGameModeController.HasMetRequirementsToPlayDailyModes(isCloudTimeImportant: true))
        {
            Owner.SetActive(false);
        }
    }
}
