namespace Vembleton.Game.Core.Variables;

/// <summary>A shared list of colours.</summary>
public abstract class ColorPaletteVariable : Variable<Color[]>;
