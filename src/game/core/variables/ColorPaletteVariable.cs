namespace Vembleton.Game;

/// <summary>A shared list of colours.</summary>
public abstract class ColorPaletteVariable : Variable<Color[]>;
