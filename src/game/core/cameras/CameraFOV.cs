namespace Vembleton.Game.Core.Cameras;

/// <summary>Chooses a camera's field of view by how many whole times the screen is taller than wide.</summary>
public sealed class CameraFOV : Component
{
    private const float Wide = 1.7777778f;
    private const float Tall = 0.5625f;

    [Required] public Camera thisCamera = null!;
    public float size916;
    public float size169;

    private float lastFOV;

    protected override void OnFrame()
    {
        var tallness = Screen.Height / Screen.Width;
        var fov = tallness >= 2 ? tallness / Wide * size169 : Maths.Lerp(size916, size169, (tallness - Tall) * Wide);
        if (fov != lastFOV)
        {
            thisCamera.FieldOfView = lastFOV = fov;
        }
    }
}
