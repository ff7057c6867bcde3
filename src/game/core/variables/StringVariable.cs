namespace Vembleton.Game;

/// <summary>A shared text.</summary>
public abstract class StringVariable : Variable<string>;
