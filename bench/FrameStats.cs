/*
 * Collects samples in a list sized up front and works out both statistics on demand, giving 0 when
 * empty.
 */
namespace Emberkite.Bench;

/// <summary>Mean and 99th percentile of per-frame samples.</summary>
internal sealed class FrameStats(int capacity)
{
    private readonly List<double> _samples = new(capacity);

    public void Add(double value) => _samples.Add(value);

    public double Mean => _samples.Count == 0 ? 0 : _samples.Average();

    public double Percentile(double p)
    {
        if (_samples.Count == 0) return 0;
        var sorted = _samples.Order().ToArray();
        // Nearest rank: p 99 of 2000 samples gives index 1979.
        var index = (int)Math.Ceiling(p / 100.0 * sorted.Length) - 1;
        return sorted[Math.Clamp(index, 0, sorted.Length - 1)];
    }
}
