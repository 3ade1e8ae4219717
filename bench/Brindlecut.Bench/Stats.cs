/*
 * Reduces timing samples to interpolated percentiles and formats them as a table row, taking
 * seconds and printing milliseconds.
 */
namespace Brindlecut.Bench;

/// <summary>Median and 95th percentile of a sample.</summary>
public static class Stats
{
    public static double Percentile(IReadOnlyList<double> sample, double p)
    {
        var sorted = sample.OrderBy(v => v).ToArray();
        // With 20 samples and p 0.95 the rank is 18.05: the 19th value plus a twentieth of the gap
        // to the 20th.
        double rank = p * (sorted.Length - 1);
        int low = (int)Math.Floor(rank);
        int high = (int)Math.Ceiling(rank);
        return sorted[low] + (sorted[high] - sorted[low]) * (rank - low);
    }

    public static string Row(string name, int size, double loss, List<double> seconds, List<double> datagramsPerByte) =>
        $"| {name} | {size} | {loss:P0} | {Percentile(seconds, 0.5) * 1000:F0} | {Percentile(seconds, 0.95) * 1000:F0} | {datagramsPerByte.Average():F5} |";
}
