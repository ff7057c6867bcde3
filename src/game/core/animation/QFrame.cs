namespace Vembleton.Game;

/// <summary>One frame of an animation. Without a material, the renderer keeps the one it has.</summary>
public sealed record QFrame(Mesh? mesh, Material? material = null);
