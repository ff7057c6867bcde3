namespace Vembleton.Game.Core.Variables;

/// <summary>Marks the variables that carry what a debug menu needs.</summary>
public interface IDebuggableVariable;
