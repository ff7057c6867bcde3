namespace Vembleton.Platform.Services.Ads;

/// <summary>Ad mediation. Its events come on the main thread, never inside the call that caused them.</summary>
public interface IAdService
{
    event Action? Initialised;

    IAdFormat Rewarded { get; }

    IAdFormat Interstitial { get; }

    void Initialise(string key);

    void SetAgeRestricted(bool restricted);

    void SetDataProcessingOptions(string[] options);

    void ShowDebugger();
}
