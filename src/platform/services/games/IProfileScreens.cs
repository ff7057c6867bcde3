namespace Vembleton.Platform.Services.Games;

/// <summary>How the game draws the local profile in its window.</summary>
public interface IProfileScreens
{
    /// <summary>Answers null when the player declines.</summary>
    void AskName(Action<string?> answer);

    void Welcome(PlayerProfile profile);

    void Celebrate(Achievement achievement);

    void ShowAchievements(PlayerProfile profile);

    void ShowBoard(PlayerProfile profile, ScoreBoard board);
}
