namespace Vembleton.Game.Core.Variables;

/// <summary>A shared whole number.</summary>
public abstract class IntVariable : Variable<int>;
