namespace Vembleton.Game;

/// <summary>An animation's frames in playing order.</summary>
public sealed class QFrameList(IEnumerable<QFrame> frames) : IReadOnlyList<QFrame>
{
    public readonly List<QFrame> List = [.. frames];

    public int Count => List.Count;

    public QFrame this[int index]
    {
        get => List[index];
        set => List[index] = value;
    }

    public IEnumerator<QFrame> GetEnumerator() => List.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
