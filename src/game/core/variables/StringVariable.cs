namespace Vembleton.Game.Core.Variables;

/// <summary>A shared text.</summary>
public abstract class StringVariable : Variable<string>;
