namespace Vembleton.Platform.Services.Ads;

/// <summary>Where the game shows its own ads.</summary>
public interface IHouseAdScreen
{
    bool HasSomethingToShow { get; }

    /// <summary>Plays one ad. It is finished only if it runs to its end, and always before it is closed.</summary>
    void Play(bool rewarded, Action finished, Action closed);
}
