/*
 * Plays the game's own ads through two formats, rewarded and interstitial, which share one
 * service's state. A load succeeds only once the service has a non-empty key and a screen with
 * something to show; it marks the unit as ready, and Show uses that mark up and hands over to the
 * screen. The screen's callbacks then bring the reward and the closing. Load and Show post their
 * work to the engine, so their events, and the checks behind them, come after the call has
 * returned.
 */
namespace Vembleton.Platform.Services.Ads;

/// <summary>An ad service whose only advertiser is the game itself. It collects nothing and asks nobody.</summary>
public sealed class HouseAds : IAdService
{
    private readonly Format rewarded;
    private readonly Format interstitial;
    private bool isInitialised;
    /// <summary>
    /// Shared by both formats, so a rewarded ad on screen also keeps an interstitial from showing.
    /// </summary>
    private bool isShowing;
    private bool? ageRestricted;
    private string[] dataOptions = [];

    public HouseAds()
    {
        rewarded = new Format(this, paysReward: true);
        interstitial = new Format(this, paysReward: false);
    }

    public event Action? Initialised;

    /// <summary>Until the game provides one, no ad loads.</summary>
    public IHouseAdScreen? Screen { get; set; }

    public IAdFormat Rewarded => rewarded;

    public IAdFormat Interstitial => interstitial;

    public void Initialise(string key)
    {
        isInitialised = key.Length > 0;
        if (isInitialised)
        {
            Engine.Post(() => Initialised?.Invoke());
        }
    }

    public void SetAgeRestricted(bool restricted) => ageRestricted = restricted;

    public void SetDataProcessingOptions(string[] options) => dataOptions = options;

    public void ShowDebugger() => Dialogs.Alert("HOUSE ADS", $"""
        Rewarded: {rewarded}
        Interstitial: {interstitial}
        Age restricted: {ageRestricted?.ToString() ?? "unknown"}
        Data options: [{string.Join(", ", dataOptions)}]
        """, Localisation.Get("OK"));

    private sealed class Format(HouseAds service, bool paysReward) : IAdFormat
    {
        private readonly HashSet<string> loadedUnits = [];

        public event Action<string, AdError>? LoadFailed;

        public event Action<string>? Loaded;

        public event Action<string, AdError>? DisplayFailed;

        public event Action<string>? Displayed;

        public event Action<string>? Hidden;

        public event Action<string>? RewardReceived;

        public void Load(string unit) => Engine.Post(() =>
        {
            if (FindLoadError(unit) is { } error)
            {
                LoadFailed?.Invoke(unit, error);
                return;
            }
            loadedUnits.Add(unit);
            Loaded?.Invoke(unit);
        });

        public bool IsReady(string unit) => loadedUnits.Contains(unit);

        public void Show(string unit)
        {
            // Taken at the call, not in the posted part, so one load serves one Show at most, even
            // if that show fails.
            var wasReady = loadedUnits.Remove(unit);
            Engine.Post(() =>
            {
                if (!wasReady || service.isShowing || service.Screen is not { } screen)
                {
                    // An ad on screen decides the error first: after one load and two quick shows,
                    // the second reports AlreadyShowing while the first still plays, though its
                    // unit is no longer loaded. A missing screen gives NotReady.
                    DisplayFailed?.Invoke(unit, service.isShowing ? AdError.AlreadyShowing : AdError.NotReady);
                    return;
                }
                service.isShowing = true;
                Displayed?.Invoke(unit);
                screen.Play(paysReward, () => Finish(unit), () => Close(unit));
            });
        }

        public override string ToString() => loadedUnits.Count > 0 ? "ready" : "not loaded";

        /// <summary>
        /// The first failing check wins, and null lets the ad load. The pattern also rejects a null
        /// screen, hence NoFill.
        /// </summary>
        private AdError? FindLoadError(string unit) =>
            !service.isInitialised ? AdError.NotInitialised
            : unit.Length == 0 ? AdError.InvalidAdUnit
            : service.Screen is not { HasSomethingToShow: true } ? AdError.NoFill
            : null;

        private void Finish(string unit)
        {
            if (paysReward)
            {
                RewardReceived?.Invoke(unit);
            }
        }

        private void Close(string unit)
        {
            // Cleared before the event, so a handler that throws cannot leave both formats
            // blocked.
            service.isShowing = false;
            Hidden?.Invoke(unit);
        }
    }
}
