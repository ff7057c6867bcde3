namespace Tandrel.TDUtils;

/// <summary>The shared pool of per-renderer shader values.</summary>
public static class MaterialOverridePool
{
    public static readonly ObjectPool<ShaderValues> Shared = new(() => new ShaderValues(), block =>
    {
        block.Clear();
        return true;
    });
}
