/*
 * Prints measurements in one culture-independent line format and reduces samples to a percentile.
 */
namespace Vembleton.Bench;

/// <summary>Prints figures as "name value unit".</summary>
internal static class Figures
{
    public const double Megabyte = 1024 * 1024;

    public static void Print(string name, double value, string unit) =>
        Console.WriteLine(FormattableString.Invariant($"{name} {value:0.##} {unit}"));

    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToArray();
        // The index is rounded down, without interpolation: the median of 4 samples is index
        // (int)(3 * 0.5) = 1. No samples at all throws.
        return sorted[(int)((sorted.Length - 1) * share)];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(0.5);

    public static double HeapMegabytes() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
}
