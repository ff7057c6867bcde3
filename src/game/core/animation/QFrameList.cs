namespace Vembleton.Game.Core.Animation;

/// <summary>An animation's frames in playing order.</summary>
public sealed class QFrameList(IEnumerable<QFrame> frames) : IReadOnlyList<QFrame>
{
    /// <summary>Gathered on first use, so that an animation nobody plays loads no meshes.</summary>
    public List<QFrame> List => field ??= [.. frames];

    public int Count => List.Count;

    public QFrame this[int index]
    {
        get => List[index];
        set => List[index] = value;
    }

    public IEnumerator<QFrame> GetEnumerator() => List.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
