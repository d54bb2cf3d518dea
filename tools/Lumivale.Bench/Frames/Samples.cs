namespace Lumivale.Bench;

/// <summary>Measured times, read in milliseconds.</summary>
sealed class Samples
{
    readonly List<double> milliseconds = [];

    public int Count => milliseconds.Count;

    public double Median => Percentile(50);

    public void Add(TimeSpan time) => milliseconds.Add(time.TotalMilliseconds);

    public double Percentile(int percent) => milliseconds.Order().ElementAt(Count * percent / 100);
}
