/*
 * Makes the gift bounce at random intervals and ends the run once a player takes it.
 * BounceNowAndThen picks a height and restarts the timer, and OnFrame turns the timer's value into
 * a position between rest and top.
 */
namespace Vembleton.Game.Daily.Stamps;

/// <summary>The gift that bounces on the finish line. Whoever takes it is carried off by the eagle.</summary>
public sealed class DailyQuestEndGift : PickupItem
{
    private const float SecondsUntilEagle = 0.25f;

    [Required] public Transform giftTransform = null!;
    public float minBounceHeight = 0.8f;
    public float maxBounceHeight = 1;
    public float maxLagTime = 0.1f;

    private readonly PasrTimer bouncePasr = new(pause: 0, attack: 0.24f, sustain: 0.05f, release: 0.24f);
    private Vector3 restPosition;
    private Vector3 topPosition;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        // With both positions equal, OnFrame leaves the gift still until the first bounce is
        // chosen.
        restPosition = topPosition = giftTransform.LocalPosition;
        StartRoutine(BounceNowAndThen());
    }

    public override void OnPooledDisable()
    {
        StopAllRoutines();
        // The next enable takes the current position as rest, so a bounce cut short would
        // otherwise raise the gift for good.
        giftTransform.LocalPosition = restPosition;
        base.OnPooledDisable();
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);

        // The gift is back in its pool by now, so the avatar hosts the wait.
        AnimationHelper.playAfterDelay(player, SecondsUntilEagle, () =>
        {
            // Completion is announced only in a daily quest, and ahead of the kill, which follows
            // in any mode.
            if (DailyQuestsManager.instance.IsPlayingDailyQuest)
            {
                NotificationServer.instance.postNotification(Notifications.DailyQuestCompleted);
            }
            player.Kill(DeathTypes.TooSlow);
        });
    }

    protected override void OnFrame()
    {
        // At the default lag of 0.1 each frame advances by 90 to 100 percent of its time, which
        // varies the bounces slightly.
        var height = bouncePasr.Tick(Time.Delta * Rng.Effects.Range(1 - maxLagTime, 1f));
        giftTransform.LocalPosition = Maths.Lerp(restPosition, topPosition, Easing.EaseInOut(height, EasingType.Cubic));
    }

    private IEnumerator<Wait> BounceNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Effects.Range(2f, 4f));
            topPosition = restPosition.AddY(Rng.Effects.Range(minBounceHeight, maxBounceHeight));
            bouncePasr.Reset();
        }
    }
}
