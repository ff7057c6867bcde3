namespace Vembleton.Platform.Drawing;

/// <summary>One thing for the host to draw: a mesh at a pose, or else a run of a <see cref="QuadList"/>'s quads.</summary>
public struct DrawCall
{
    public Material Material;
    public ShaderValues? Overrides;
    public bool ReceivesShadows;

    public Mesh? Mesh;
    public Matrix4x4 Pose;

    public int FirstQuad;
    public int QuadCount;

    /// <summary>Replaces the material's main texture.</summary>
    public Texture? Texture;

    /// <summary>In screen pixels.</summary>
    public Rect? Clip;
}
