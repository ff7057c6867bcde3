namespace Vembleton.Game;

/// <summary>A shared whole number.</summary>
public abstract class IntVariable : Variable<int>;
