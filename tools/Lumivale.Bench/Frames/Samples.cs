namespace Lumivale.Bench;

/// <summary>Measured times, read in milliseconds.</summary>
sealed class Samples
{
    // Room for a long scene, so that measuring allocates nothing while the frames are timed.
    readonly List<double> milliseconds = new(1 << 16);

    public int Count => milliseconds.Count;

    public double Median => Percentile(50);

    public double Max => Count == 0 ? 0 : milliseconds.Max();

    public void Add(TimeSpan time) => milliseconds.Add(time.TotalMilliseconds);

    public double Percentile(int percent) => milliseconds.Order().ElementAt(Count * percent / 100);
}
