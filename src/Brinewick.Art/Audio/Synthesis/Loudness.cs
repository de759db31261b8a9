namespace Brinewick.Art.Audio.Synthesis;

/// <summary>
/// Perceived loudness in LUFS (full scale 1.0): the signal through the two-stage K-weighting filter, so a bright
/// bell counts louder than a dark thump of the same energy.
/// </summary>
internal static class Loudness
{
    /// <summary>The window of the momentary measure: short effects are heard over about this long.</summary>
    public const float WindowSeconds = 0.4f;

    private const float HopSeconds = 0.1f;

    /// <summary>The loudest window of <paramref name="samples"/>; a clip shorter than a window counts as padded with silence.</summary>
    public static float LoudestWindow(ReadOnlySpan<float> samples, int sampleRate)
    {
        var squares = WeightedSquares(samples, sampleRate);
        var window = (int)(WindowSeconds * sampleRate);
        var hop = (int)(HopSeconds * sampleRate);
        double loudest = 0;
        for (var start = 0; start == 0 || start + window <= squares.Length; start += hop)
        {
            double sum = 0;
            var end = Math.Min(squares.Length, start + window);
            for (var i = start; i < end; i++)
                sum += squares[i];
            loudest = Math.Max(loudest, sum / window);
        }
        return ToLufs(loudest);
    }

    /// <summary>The loudness of the whole of <paramref name="samples"/>, as a loop is heard on repeat.</summary>
    public static float Whole(ReadOnlySpan<float> samples, int sampleRate)
    {
        var squares = WeightedSquares(samples, sampleRate);
        double sum = 0;
        foreach (var s in squares)
            sum += s;
        return ToLufs(sum / Math.Max(1, squares.Length));
    }

    private static float ToLufs(double meanSquare) => meanSquare <= 0 ? float.NegativeInfinity : (float)(-0.691 + 10 * Math.Log10(meanSquare));

    private static double[] WeightedSquares(ReadOnlySpan<float> samples, int sampleRate)
    {
        var shelf = Biquad.HighShelf(sampleRate);
        var highPass = Biquad.HighPass(sampleRate);
        var squares = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var y = highPass.Next(shelf.Next(samples[i]));
            squares[i] = y * y;
        }
        return squares;
    }

    // The two K-weighting stages, worked out for any sample rate from their analogue prototypes.
    private struct Biquad
    {
        private double _b0, _b1, _b2, _a1, _a2, _x1, _x2, _y1, _y2;

        public static Biquad HighShelf(int sampleRate)
        {
            const double f0 = 1681.974450955533, gainDb = 3.999843853973347, q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * f0 / sampleRate);
            var vh = Math.Pow(10, gainDb / 20);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            return new Biquad
            {
                _b0 = (vh + vb * k / q + k * k) / a0,
                _b1 = 2 * (k * k - vh) / a0,
                _b2 = (vh - vb * k / q + k * k) / a0,
                _a1 = 2 * (k * k - 1) / a0,
                _a2 = (1 - k / q + k * k) / a0,
            };
        }

        public static Biquad HighPass(int sampleRate)
        {
            const double f0 = 38.13547087602444, q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * f0 / sampleRate);
            var a0 = 1 + k / q + k * k;
            return new Biquad { _b0 = 1, _b1 = -2, _b2 = 1, _a1 = 2 * (k * k - 1) / a0, _a2 = (1 - k / q + k * k) / a0 };
        }

        public double Next(double x)
        {
            var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
