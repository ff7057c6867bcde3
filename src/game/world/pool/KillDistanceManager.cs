/*
 * Keeps a cursor into the registered checks between frames, and hands each one visited a rear
 * limit 13 units behind the camera.
 */
namespace Vembleton.Game.World.Pool;

/// <summary>Culls a few pooled objects each frame, round-robin, so that the cost does not grow with their number.</summary>
public sealed class KillDistanceManager : Component
{
    private const int ChecksPerFrame = 20;
    private const float RowsKeptBehind = 13;

    private readonly PackedArray<KillDistance> checks = new(2000);
    private int checkIndex;

    public void Add(KillDistance check) => checks.Add(check);

    public void Remove(KillDistance check) => checks.Remove(check);

    protected override void OnFrame()
    {
        if (checks.Length == 0)
        {
            return;
        }

        var minZ = LaneContext.CameraZ - RowsKeptBehind;
        // A pass stops at the end of the list rather than wrapping: 50 entries take three frames,
        // of 20, 20 and 10.
        for (var done = 0; done < ChecksPerFrame && checkIndex < checks.Length; done++)
        {
            var check = checks[checkIndex++];
            if (check.Exists())
            {
                check.Check(minZ);
            }
        }

        // This also recovers when removals leave the cursor past the end: 40 with 30 entries
        // becomes 10.
        checkIndex %= checks.Length;
    }
}
