namespace Vembleton.Game;

/// <summary>A shared switch.</summary>
public abstract class BoolVariable : Variable<bool>;
