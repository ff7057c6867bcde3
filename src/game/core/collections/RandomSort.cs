namespace Vembleton.Game.Core.Collections;

/// <summary>A comparison that tosses a coin.</summary>
public sealed class RandomSort<T> : IComparer<T>
{
    public int Compare(T? a, T? b) => Rng.Range(-1, 1);
}
