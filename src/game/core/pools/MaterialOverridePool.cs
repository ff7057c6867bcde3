namespace Tandrel.TDUtils;

/// <summary>The shared pool of per-renderer shader values.</summary>
public static class MaterialOverridePool
{
    public static readonly ObjectPool<MaterialOverrides> Shared = new(() => new MaterialOverrides(), block =>
    {
        block.Clear();
        return true;
    });
}
