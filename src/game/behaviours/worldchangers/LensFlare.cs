namespace Vembleton.Game.Behaviours.Worldchangers;

/// <summary>A glint of stage light laid over the view: a few soft discs whose strength is its brightness.</summary>
public sealed class LensFlare : Component
{
    public Renderer[] discs = [];
    public Color color = Color.White;
    public float brightness = 0.4f;

    // Its discs are laid out in the interface camera's view, which is where it hangs.
    protected override void OnFirstFrame()
    {
        Transform.SetParent(GameController.instance.cameraUI.Transform, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnLateFrame()
    {
        var tint = color with { A = color.A * brightness };
        foreach (var disc in discs)
        {
            disc.Overrides.SetColor(ShaderProperty.Color, tint);
        }
    }
}
