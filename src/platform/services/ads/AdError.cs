namespace Vembleton.Platform.Services.Ads;

/// <summary>Why an ad did not load or show.</summary>
public enum AdError
{
    NotInitialised,
    InvalidAdUnit,
    NoFill,
    NotReady,
    AlreadyShowing,
}
