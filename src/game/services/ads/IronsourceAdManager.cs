namespace Vembleton.Game.Services.Ads;

/// <summary>The place of an ad network that this edition does not carry.</summary>
public sealed class IronsourceAdManager : EmptyMediationSuite;
