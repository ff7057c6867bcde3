namespace Vembleton.Game;

/// <summary>A shared number.</summary>
public abstract class FloatVariable : Variable<float>;
