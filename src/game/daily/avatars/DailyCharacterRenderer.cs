namespace Vembleton.Game.Daily.Avatars;

/// <summary>Films a character on a turntable, for an image on a canvas.</summary>
public sealed class DailyCharacterRenderer : SingletonMono<DailyCharacterRenderer>
{
    private const int ViewSize = 512;
    private const float Margin = 1.08f;

    [Required] public Camera cameraComponent = null!;
    [Required] public SceneObject meshTarget = null!;

    private Rotator targetRotator = null!;
    private MeshRenderer figure = null!;
    private UiRawImage? shownIn;

    public void CaptureCharacterView(UiRawImage image, string id)
    {
        GameController.instance.uiMeshFormatter.PrepareUICharacterMesh(meshTarget, id);
        Frame(figure.Mesh?.Bounds ?? default);
        meshTarget.Transform.LocalRotation = Quaternion.Identity;
        image.Texture = cameraComponent.Target ??= new RenderTarget(ViewSize, ViewSize) { Smooth = true };
        shownIn = image;
        SetFilming(true);
    }

    protected override void OnEnabled()
    {
        targetRotator = meshTarget.Require<Rotator>();
        figure = meshTarget.Require<MeshRenderer>();
        SetFilming(false);
    }

    /// <summary>A second camera is too dear to leave running behind a whole run, and the figure shows only to it.</summary>
    protected override void OnLateFrame()
    {
        if (shownIn is { IsRunning: false })
        {
            shownIn = null;
            SetFilming(false);
        }
    }

    private void Frame(Bounds mesh)
    {
        meshTarget.Transform.LocalPosition = new Vector3(0, -mesh.Center.Y, 0);
        cameraComponent.OrthographicSize = mesh.Extents.Length() * Margin;
    }

    private void SetFilming(bool filming) => cameraComponent.Enabled = targetRotator.Enabled = figure.Enabled = filming;
}
