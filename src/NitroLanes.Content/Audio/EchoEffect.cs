using System.Runtime.CompilerServices;

namespace NitroLanes.Content;

/// <summary>
/// A ping-pong echo, each repeat a little darker than the last. It runs round the loop twice, keeping the
/// second lap, so echoes of the last bar fall into the first exactly as they would in a repeat.
/// </summary>
internal static class EchoEffect
{
    /// <summary>Adds the echoes of <paramref name="send"/> (not the dry sound) into <paramref name="output"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddEchoes(StereoLoopBuffer send, StereoLoopBuffer output, int delayFrames, float feedback, float wet)
    {
        var n = send.Frames;
        var yl = new float[n];
        var yr = new float[n];
        var dampL = new OnePoleFilter(3200);
        var dampR = new OnePoleFilter(3200);
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < n; i++)
            {
                var j = i - delayFrames;
                if (j < 0) j += n;
                yl[i] = send.Left[i] + feedback * dampL.LowPass(yr[j]);
                yr[i] = send.Right[i] + feedback * dampR.LowPass(yl[j]);
            }
        for (var i = 0; i < n; i++)
        {
            output.Left[i] += wet * (yl[i] - send.Left[i]);
            output.Right[i] += wet * (yr[i] - send.Right[i]);
        }
    }
}
