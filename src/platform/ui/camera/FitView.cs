namespace Vembleton.Platform.Ui;

/// <summary>Sizes the orthographic camera beside it so that a box about its centre is always in view, whatever the window's shape.</summary>
[RunOrder(Order)]
public sealed class FitView : Component
{
    public const string CameraTag = "CameraUI";
    internal const int Order = -200;

    public Vector2 box = new(12, 14.4f);

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var camera = Require<Camera>();
        camera.OrthographicSize = MathF.Max(box.Y, box.X / camera.Aspect) / 2;
    }
}
