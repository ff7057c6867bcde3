namespace Vembleton.Game.Core.Variables;

/// <summary>A shared point.</summary>
public abstract class Vector2Variable : Variable<Vector2>;
