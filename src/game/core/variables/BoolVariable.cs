namespace Vembleton.Game.Core.Variables;

/// <summary>A shared switch.</summary>
public abstract class BoolVariable : Variable<bool>;
