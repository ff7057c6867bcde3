/*
 * Measures the time and the allocated bytes of one call, or of a number of calls in a row.
 */
namespace Vembleton.Bench;

/// <summary>What one frame cost.</summary>
internal readonly record struct Sample(double Microseconds, double Bytes, bool BuiltLane = false)
{
    public static Sample Of(Action frame)
    {
        // The byte count covers this thread only, so what a frame allocates on other threads is
        // left out.
        var (started, allocated) = (Watch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        frame();
        return new Sample(Watch.GetElapsedTime(started).TotalMicroseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    public static Sample[] Take(int count, Action frame)
    {
        var samples = new Sample[count];
        for (var i = 0; i < count; i++)
        {
            samples[i] = Of(frame);
        }
        return samples;
    }
}
