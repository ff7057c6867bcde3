namespace Vembleton.Game.Roster;

/// <summary>While the backdrop beside it fills the view, the world behind is not drawn: that would be most of the frame's cost.</summary>
public sealed class WorldCover : Component
{
    [Required] public SpriteRenderer backdrop = null!;
    [Required] public Camera cameraUI = null!;

    private Camera? world;
    private int hiddenLayers;

    private bool FillsView =>
        backdrop.Bounds.Min.Y <= cameraUI.ViewportToWorld(Vector3.Zero).Y && backdrop.Bounds.Max.Y >= cameraUI.ViewportToWorld(Vector3.One).Y;

    protected override void OnLateFrame()
    {
        if (!FillsView)
        {
            Uncover();
            return;
        }
        // Only what this cover took is given back, so two screens may overlap.
        world ??= PlayerView.Camera;
        hiddenLayers |= world.CullingMask;
        world.CullingMask = 0;
    }

    protected override void OnDisabled() => Uncover();

    private void Uncover()
    {
        world.OrNull()?.CullingMask |= hiddenLayers;
        hiddenLayers = 0;
    }
}
