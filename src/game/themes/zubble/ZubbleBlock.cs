namespace Vembleton.Game.Themes.Zubble;

/// <summary>A smiling block that blocks the way, and pulls a sad face now and then and whenever it is bumped.</summary>
public sealed class ZubbleBlock : PoolablePlayerTriggerable
{
    [Required] public QAnimatorFrame qAnimatable = null!;
    public int blockNum = 1;

    private Routine? blinking;

    private static readonly string[] HappyLooks = ["Zubble-Block-1-Happy", "Zubble-Block-2-Happy", "Zubble-Block-3-Happy", "Zubble-Block-4-Happy"];
    private static readonly string[] SadLooks = ["Zubble-Block-1-Sad", "Zubble-Block-2-Sad", "Zubble-Block-3-Sad", "Zubble-Block-4-Sad"];

    /// <summary>The face of a block number; a number outside one to four shows the fourth.</summary>
    public static string HappyLook(int number) => HappyLooks[Face(number) - 1];

    public static string SadLook(int number) => SadLooks[Face(number) - 1];

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        blockNum = Rng.Range(1, 5);
        qAnimatable.PlayAnimation(HappyLook(blockNum));
        blinking = StartRoutine(BlinkNowAndThen());
    }

    public override void OnPooledDisable()
    {
        base.OnPooledDisable();
        StopRoutine(blinking);
    }

    public void Blink() => qAnimatable.PlayAnimation(SadLook(blockNum));

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        Blink();
    }

    public override void OnPlayerExited(PlayerController player)
    {
        base.OnPlayerExited(player);
        Blink();
    }

    private static int Face(int number) => number is >= 1 and <= 4 ? number : 4;

    private IEnumerator<Wait> BlinkNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Effects.Range(1f, 8f));
            Blink();
        }
    }
}
