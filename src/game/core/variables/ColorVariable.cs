namespace Vembleton.Game;

/// <summary>A shared colour.</summary>
public abstract class ColorVariable : Variable<Color>;
