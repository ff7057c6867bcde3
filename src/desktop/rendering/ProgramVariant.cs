namespace Vembleton.Desktop.Rendering;

/// <summary>What a program must do besides colouring. Each is compiled apart, as a software renderer pays for every sample it might take.</summary>
[Flags]
internal enum ProgramVariant
{
    Plain = 0,
    Textured = 1,
    Shadowed = 2,

    /// <summary>Depth only, into the shadow map; never combined with the others.</summary>
    Caster = 4,

    /// <summary>Goes with <see cref="Textured"/>, for <see cref="Texture.Crisp"/>.</summary>
    Crisp = 8,

    /// <summary>The first sun shines through a cookie.</summary>
    Cookie = 16,

    /// <summary>Some lamps are lit at every pixel.</summary>
    PixelLamps = 32,

    /// <summary>One past every combination.</summary>
    All = 64,
}
