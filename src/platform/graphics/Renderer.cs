namespace Vembleton.Platform;

/// <summary>Something that cameras draw. A subclass that overrides the enabled or disabled hook must call the base.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> RunningList = [];

    private int slot;
    private Material? ownMaterial;
    private ShaderValues? overrides;

    /// <summary>Setting it affects no other renderer; changing its values affects all that share it.</summary>
    [Authored]
    public Material SharedMaterial
    {
        get => field ?? DefaultMaterial;
        set;
    }

    /// <summary>This renderer's own copy of its material, made on first use.</summary>
    public Material Material
    {
        get => ownMaterial == SharedMaterial ? ownMaterial : SharedMaterial = ownMaterial = SharedMaterial.Clone();
        set => SharedMaterial = value;
    }

    /// <summary>Shader values for this renderer alone, over its material's.</summary>
    public ShaderValues Overrides => overrides ??= new ShaderValues();

    /// <summary>Among see-through things, higher orders are drawn later; equal ones from far to near.</summary>
    [Authored]
    public int SortOrder { get; set; }

    [Authored]
    public bool CastShadows { get; set; } = true;

    [Authored]
    public bool ReceiveShadows { get; set; } = true;

    /// <summary>In world space.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.WorldMatrix);

    internal static List<Renderer> Running => RunningList;

    internal ShaderValues? OverridesIfAny => overrides is { IsEmpty: false } ? overrides : null;

    protected virtual Bounds LocalBounds => default;

    protected virtual Material DefaultMaterial => Material.Default;

    protected override void OnEnabled()
    {
        slot = RunningList.Count;
        RunningList.Add(this);
    }

    protected override void OnDisabled()
    {
        var last = RunningList[^1];
        RunningList[last.slot = slot] = last;
        RunningList.RemoveAt(RunningList.Count - 1);
    }
}
