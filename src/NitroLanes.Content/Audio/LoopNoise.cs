using System.Runtime.CompilerServices;

namespace NitroLanes.Content;

/// <summary>
/// Filtered noise that repeats without a seam: the filter runs round the loop twice and only the second lap is
/// kept, so the state it enters the first sample with is the one the last sample left.
/// </summary>
internal static class LoopNoise
{
    /// <summary>Band-passed noise; the centre may move with time as long as it comes back to where it began.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Band(int frames, uint seed, Func<double, double> centreHz, double q)
    {
        var white = White(frames, seed);
        var result = new float[frames];
        var filter = new StateVariableFilter(centreHz(0), q);
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < frames; i++)
            {
                if ((i & 15) == 0) filter.Set(centreHz((double)i / AudioFormat.SampleRate), q);
                var y = filter.BandPass(white[i]);
                if (pass == 1) result[i] = y;
            }
        return result;
    }

    /// <summary>Low-passed noise (two poles).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Low(int frames, uint seed, double cutoffHz)
    {
        var white = White(frames, seed);
        var result = new float[frames];
        var filter = new StateVariableFilter(cutoffHz, 0.7);
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < frames; i++)
            {
                var y = filter.LowPass(white[i]);
                if (pass == 1) result[i] = y;
            }
        return result;
    }

    /// <summary>High-passed noise (two poles).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] High(int frames, uint seed, double cutoffHz)
    {
        var white = White(frames, seed);
        var result = new float[frames];
        var filter = new StateVariableFilter(cutoffHz, 0.7);
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < frames; i++)
            {
                var y = filter.HighPass(white[i]);
                if (pass == 1) result[i] = y;
            }
        return result;
    }

    private static float[] White(int frames, uint seed)
    {
        var noise = new NoiseSource(seed);
        var white = new float[frames];
        for (var i = 0; i < frames; i++) white[i] = noise.Next();
        return white;
    }
}
