/*
 * Overwrites the four framing fields of a named camera's CameraView each frame with a mix of two
 * presets, so other values written to those fields do not last while this is enabled.
 */
namespace Vembleton.Game.Run.Players;

/// <summary>Blends a camera's framing between two presets.</summary>
public sealed class LerpCameraView : Component
{
    public string cameraName = "CameraPlayer";
    public Preset lerp0 = new();
    public Preset lerp1 = new();
    public float lerp;

    private CameraView? cameraView;

    /// <summary>
    /// The lookup runs only on enabling, so a later change of cameraName has no effect until this
    /// is enabled again.
    /// </summary>
    protected override void OnEnabled() => cameraView = Scenes.Find(cameraName)?.Get<CameraView>();

    protected override void OnFrame()
    {
        if (!cameraView.Exists())
        {
            Log.Error($"Could not find the Camera View component of camera named '{cameraName}'", this);
            return;
        }
        // At lerp 0.5, sizes of 6 and 8 give 7.
        cameraView.size916 = Maths.Lerp(lerp0.size916, lerp1.size916, lerp);
        cameraView.size169 = Maths.Lerp(lerp0.size169, lerp1.size169, lerp);
        cameraView.z916 = Maths.Lerp(lerp0.z916, lerp1.z916, lerp);
        cameraView.z169 = Maths.Lerp(lerp0.z169, lerp1.z169, lerp);
    }

    /// <summary>The four framing values of a <see cref="CameraView"/>.</summary>
    public sealed class Preset
    {
        public float size916 = 6;
        public float size169 = 3.6f;
        public float z916 = 5.5f;
        public float z169 = 4.25f;
    }
}
