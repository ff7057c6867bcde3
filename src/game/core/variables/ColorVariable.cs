namespace Vembleton.Game.Core.Variables;

/// <summary>A shared colour.</summary>
public abstract class ColorVariable : Variable<Color>;
