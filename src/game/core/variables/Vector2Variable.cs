namespace Vembleton.Game;

/// <summary>A shared point.</summary>
public abstract class Vector2Variable : Variable<Vector2>;
