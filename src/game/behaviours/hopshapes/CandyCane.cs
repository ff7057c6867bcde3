namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>
/// A moment after each hop the cane looks to one side, back ahead, to a side again, and so on, until the next hop or its fall.
/// </summary>
public sealed class CandyCane : Component
{
    /// <summary>The hop directions clockwise from ahead: forward, right, back, left.</summary>
    public static readonly int[] sDirsInOrder = [TouchController.Up, TouchController.Right, TouchController.Down, TouchController.Left];

    public Vector2 m_InitialDelay = new(0.5f, 1);
    public Vector2 m_RepeatDelay = new(0.5f, 1);
    public PlayerController? mController;
    public Routine? mRoutine;

    protected override void OnFirstFrame() => mController ??= Get<PlayerController>();

    public void DoHop()
    {
        StopRoutine(mRoutine);
        mRoutine = StartRoutine(LookAround());
    }

    private IEnumerator<Wait> LookAround()
    {
        yield return Wait.Seconds(Rng.Effects.Range(m_InitialDelay.X, m_InitialDelay.Y));
        var start = mController is { } avatar ? Math.Max(Array.IndexOf(sDirsInOrder, avatar.LastDirectionHopped), 0) : 0;
        var offset = 0;
        while (mController is { isDead: false } looker)
        {
            offset = offset != 0 ? 0 : Rng.Effects.Value < 0.5f ? -1 : 1;
            looker.SetDesiredRotation(Rotations.Euler(0, (start + offset + 4) % 4 * 90, 0));
            yield return Wait.Seconds(Rng.Effects.Range(m_RepeatDelay.X, m_RepeatDelay.Y));
        }
    }
}
