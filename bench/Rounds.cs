namespace Vembleton.Bench;

/// <summary>
/// A ratio measured in several short rounds, each of which meets both sides in turn. A busy moment of a shared machine then spoils
/// a round or two, which the median leaves out, and the spread says how far the rounds agreed.
/// </summary>
internal static class Rounds
{
    public static void PrintRatio(string name, IReadOnlyCollection<double> ratios)
    {
        Figures.Print(name, ratios.Median(), "ratio");

        // The middle half of the rounds lies within this.
        Figures.Print(name + "_spread", ratios.Percentile(0.75) - ratios.Percentile(0.25), "ratio");
    }

    public static double[] Of(int count, Func<double> round) => [.. Enumerable.Range(0, count).Select(_ => round())];
}
