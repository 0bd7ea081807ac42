namespace Tidyvale.Tests.Content.Sound;

/// <summary>
/// How loud stereo sound is to a listener: integrated loudness, K-weighted and gated, in LUFS, and its true peak in
/// dBFS. The weighting stresses what the ear hears most (a shelf of +4 dB above about 1.7 kHz, and nothing of the
/// lowest rumble); the gates leave out silence and the quiet stretches well below the rest.
/// </summary>
internal static class Loudness
{
    private const int Rate = AudioClip.SampleRate;
    private const double BlockSeconds = 0.4;
    private const double StepSeconds = 0.1;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;

    /// <summary>Of interleaved stereo, left before right.</summary>
    public static double Integrated(ReadOnlySpan<float> stereo)
    {
        var frames = stereo.Length / 2;
        var (block, step) = ((int)(BlockSeconds * Rate), (int)(StepSeconds * Rate));
        if (frames < block)
        {
            return double.NegativeInfinity;
        }

        // The weighted power of each step, then of each block of four steps.
        var steps = new double[frames / step];
        var (left, right) = (new Weighting(), new Weighting());
        for (var frame = 0; frame < steps.Length * step; frame++)
        {
            var (l, r) = (left.Next(stereo[2 * frame]), right.Next(stereo[2 * frame + 1]));
            steps[frame / step] += l * l + r * r;
        }
        var stepsInBlock = block / step;
        var blocks = Enumerable
            .Range(0, steps.Length - stepsInBlock + 1)
            .Select(first => steps.AsSpan(first, stepsInBlock).ToArray().Sum() / block)
            .ToArray();

        var audible = blocks.Where(power => Lufs(power) > AbsoluteGate).ToArray();
        if (audible.Length == 0)
        {
            return double.NegativeInfinity;
        }
        var gate = Lufs(audible.Average()) + RelativeGate;
        return Lufs(audible.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>The highest level of the sound between its samples too, found at four times the sample rate.</summary>
    public static double TruePeakDb(ReadOnlySpan<float> samples, int channels)
    {
        const int Times = 4;
        const int Reach = 12;
        var taps = new double[Times, 2 * Reach];
        for (var phase = 0; phase < Times; phase++)
        {
            for (var k = 0; k < 2 * Reach; k++)
            {
                // A windowed sinc, centred between the Reach-th and the next sample at the phase's fraction.
                var x = k - Reach + 1 - (double)phase / Times;
                var window = 0.5 + 0.5 * Math.Cos(Math.PI * x / Reach);
                taps[phase, k] = (x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x)) * window;
            }
        }

        var peak = 0.0;
        var frames = samples.Length / channels;
        for (var channel = 0; channel < channels; channel++)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                peak = Math.Max(peak, Math.Abs(samples[frame * channels + channel]));
                for (var phase = 1; phase < Times; phase++)
                {
                    var sum = 0.0;
                    for (var k = 0; k < 2 * Reach; k++)
                    {
                        var at = frame + k - Reach + 1;
                        if (at >= 0 && at < frames)
                        {
                            sum += taps[phase, k] * samples[at * channels + channel];
                        }
                    }
                    peak = Math.Max(peak, Math.Abs(sum));
                }
            }
        }
        return 20 * Math.Log10(peak);
    }

    /// <summary>The power above 10 kHz against the whole, in dB, through a steep high pass.</summary>
    public static double TrebleShare(ReadOnlySpan<float> samples, int channels)
    {
        var (whole, treble) = (0.0, 0.0);
        for (var channel = 0; channel < channels; channel++)
        {
            // Two second-order high passes of the same corner, each with a quality of one over the square root of two.
            var k = Math.Tan(Math.PI * 10000 / Rate);
            var q = Math.Sqrt(0.5);
            var a0 = 1 + k / q + k * k;
            var coefficients = (1 / a0, -2 / a0, 1 / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
            var (first, second) = (new Biquad(coefficients), new Biquad(coefficients));
            for (var i = channel; i < samples.Length; i += channels)
            {
                var high = second.Next(first.Next(samples[i]));
                (whole, treble) = (whole + samples[i] * samples[i], treble + high * high);
            }
        }
        return 10 * Math.Log10(treble / whole);
    }

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(power);

    /// <summary>The two filters of the K-weighting, one after the other, for one channel.</summary>
    private sealed class Weighting
    {
        private readonly Biquad _shelf;
        private readonly Biquad _rumble;

        public Weighting()
        {
            // A high shelf of about +4 dB from 1.68 kHz up.
            var k = Math.Tan(Math.PI * 1681.974450955533 / Rate);
            var (q, gain) = (0.7071752369554196, Math.Pow(10, 3.999843853973347 / 20));
            var band = Math.Pow(gain, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            _shelf = new(
                (gain + band * k / q + k * k) / a0,
                2 * (k * k - gain) / a0,
                (gain - band * k / q + k * k) / a0,
                2 * (k * k - 1) / a0,
                (1 - k / q + k * k) / a0
            );

            // A high pass at 38 Hz.
            k = Math.Tan(Math.PI * 38.13547087602444 / Rate);
            q = 0.5003270373238773;
            a0 = 1 + k / q + k * k;
            _rumble = new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Next(double sample) => _rumble.Next(_shelf.Next(sample));
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        public Biquad((double B0, double B1, double B2, double A1, double A2) c)
            : this(c.B0, c.B1, c.B2, c.A1, c.A2) { }

        private double _x1,
            _x2,
            _y1,
            _y2;

        public double Next(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
