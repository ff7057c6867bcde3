/*
 * Photographs a character's mesh into a texture on request: the mesh goes onto meshTarget, the
 * camera is aimed and zoomed to it, and the set is switched on just for the capture. In between,
 * the set stays inactive.
 */
namespace Vembleton.Game.Daily.Avatars;

/// <summary>A hidden little studio that takes a character's portrait.</summary>
public sealed class DailyAvatarRenderer : Component
{
    private const int TexWidth = 256;
    private const int TexHeight = 256;

    [Required] public Camera cam = null!;
    [Required] public MeshRenderer meshTarget = null!;
    [Required] public Transform camRoot = null!;
    [Required] public SceneObject miniSceneRoot = null!;

    public Texture GetAvatarTextureForCharacter(string id)
    {
        var character = CharacterManager.Instance.GetCharacterById(id);
        meshTarget.Mesh = character?.GetUIAnimation().frames[0].mesh;
        // An unknown character leaves no mesh, and the camera then aims at the target's origin.
        CenterMesh(meshTarget.Mesh?.Bounds.Center ?? Vector3.Zero);
        miniSceneRoot.SetActive(true);
        var portrait = Graphics.Capture(cam, TexWidth, TexHeight);
        miniSceneRoot.SetActive(false);
        portrait.Smooth = true;
        return portrait;
    }

    /// <summary>Aims at a point of the mesh, and zooms until the mesh's larger side fills the view.</summary>
    public void CenterMesh(Vector3 centre)
    {
        camRoot.Position = meshTarget.Transform.TransformPoint(centre);
        // Expresses the mesh's rotation in the camera's axes, so that X and Y below are width and
        // height as the camera sees them.
        var turn = Quaternion.Inverse(cam.Transform.Rotation) * meshTarget.Transform.Rotation;
        var seen = meshTarget.Mesh?.Bounds.Transformed(Matrix4x4.CreateFromQuaternion(turn)).Extents ?? Vector3.One;
        // Extents of 2 by 3 give a size of 3; without a mesh it is 1.
        cam.OrthographicSize = MathF.Max(seen.X, seen.Y);
    }

    protected override void OnCreated()
    {
        cam.Enabled = false;
        miniSceneRoot.SetActive(false);
    }
}
