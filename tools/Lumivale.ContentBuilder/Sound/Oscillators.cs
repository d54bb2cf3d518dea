namespace Lumivale.ContentBuilder;

/// <summary>A sawtooth whose step is rounded off, so that high notes do not alias.</summary>
sealed class Saw(double phase)
{
    public double Next(double hertz)
    {
        var step = hertz / Signal.Rate;
        phase = (phase + step) % 1;
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}

/// <summary>Several players on one note, each a little out of tune.</summary>
sealed class Unison(int count, double spread)
{
    readonly Saw[] saws = [.. Enumerable.Range(0, count).Select(i => new Saw(i * i * .137 % 1))];

    public double Next(double hertz)
    {
        var sum = 0.0;
        for (var i = 0; i < count; i++)
        {
            // Unequal strengths keep the players from ever cancelling each other out.
            var side = 2.0 * i / (count - 1) - 1;
            sum += saws[i].Next(hertz * (1 + spread * side)) * (i == count / 2 ? 1 : .45);
        }

        return sum;
    }
}

/// <summary>Noise that is the same in every build.</summary>
sealed class WhiteNoise(int seed)
{
#pragma warning disable RS0030 // Sound made at build time, the same from every build.
    readonly Random random = new(seed);
#pragma warning restore RS0030

    public double Next() => random.NextDouble() * 2 - 1;
}

/// <summary>A two-pole state-variable filter that stays stable while its frequency moves.</summary>
sealed class Filter
{
    double bandState;
    double lowState;

    public double Low(double input, double hertz, double resonance = .707) => Step(input, hertz, resonance).Low;

    public double Band(double input, double hertz, double resonance) => Step(input, hertz, resonance).Band / resonance;

    (double Low, double Band) Step(double input, double hertz, double resonance)
    {
        var gain = Math.Tan(Math.PI * Math.Min(hertz / Signal.Rate, .45));
        var band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + 1 / resonance));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band);
    }
}
