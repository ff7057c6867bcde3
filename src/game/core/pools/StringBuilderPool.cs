using System.Text;

namespace Tandrel.TDUtils;

/// <summary>The shared pool of text builders.</summary>
public static class StringBuilderPool
{
    public static readonly ObjectPool<StringBuilder> Shared = new(() => new StringBuilder(), builder =>
    {
        builder.Clear();
        return true;
    });
}
