namespace Vembleton.Game.Core.Variables;

/// <summary>A shared number.</summary>
public abstract class FloatVariable : Variable<float>;
