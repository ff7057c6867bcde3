namespace Vembleton.Game.Frontend.Text;

/// <summary>Scales an object by the screen's shape: from <see cref="size0"/> at no width to <see cref="size1"/> at square or wider.</summary>
public sealed class AutoScale : Component
{
    public float size0;
    public float size1;

    private float lastScale;

    public float currentScale { get; private set; }

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        currentScale = Maths.Lerp(size0, size1, Screen.Aspect);
        if (currentScale != lastScale)
        {
            lastScale = currentScale;
            Transform.LocalScale = new Vector3(currentScale);
        }
    }
}
