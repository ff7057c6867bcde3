namespace Vembleton.Game.Core.Animation;

/// <summary>Shows named animations on its object's mesh renderer, which it adds if there is none.</summary>
public abstract class QAnimatable : Component
{
    private MeshRenderer? meshRenderer;

    public MeshRenderer Renderer => meshRenderer ??= Get<MeshRenderer>() ?? Owner.Add<MeshRenderer>();

    public abstract void PlayQAnimation(string name);

    public void RendererSetActive(bool active) => Renderer.Enabled = active;

    protected override void OnCreated() => _ = Renderer;

    /// <summary>Null past the end, which is how completion is noticed.</summary>
    protected QFrame? FrameOf(QAnimation? animation, int index)
    {
        if (animation is null)
        {
            Log.Error("SetFrame but CurrentAnimation is null", this);
            return null;
        }
        return index >= 0 && index < animation.frames.Count ? animation.frames[index] : null;
    }

    protected void Show(Mesh? mesh, Material? material)
    {
        Renderer.Mesh = mesh;
        if (material is not null)
        {
            Renderer.SharedMaterial = material;
        }
    }
}
