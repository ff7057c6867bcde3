namespace Vembleton.Game.Services.Ads;

/// <summary>The suite of an edition without ads.</summary>
public class EmptyMediationSuite : AdMediationSuite;
