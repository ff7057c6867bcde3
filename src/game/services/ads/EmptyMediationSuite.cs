namespace Vembleton.Game;

/// <summary>The suite of an edition without ads.</summary>
public class EmptyMediationSuite : AdMediationSuite;
