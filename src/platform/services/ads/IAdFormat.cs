namespace Vembleton.Platform.Services.Ads;

/// <summary>One kind of full-screen ad. Every operation and event names an ad unit.</summary>
public interface IAdFormat
{
    event Action<string, AdError>? LoadFailed;

    event Action<string>? Loaded;

    event Action<string, AdError>? DisplayFailed;

    event Action<string>? Displayed;

    event Action<string>? Hidden;

    /// <summary>Rewarded ads only; it may come before or after <see cref="Hidden"/>.</summary>
    event Action<string>? RewardReceived;

    void Load(string unit);

    bool IsReady(string unit);

    void Show(string unit);
}
