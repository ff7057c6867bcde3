/*
 * Fills a bar from the chance at the current re-roll count to the chance one re-roll later, while
 * a percentage counts up. Enabling it reads the count from prizeMachine and starts Fill, which
 * sets the opening look, waits, shrinks the left label on a first offer, then lets Ease drive bar
 * and text together.
 */
namespace Vembleton.Game.Roster.Prizes;

/// <summary>Shows how much better the odds of the next re-roll are.</summary>
public sealed class PrizeChanceToWinBar : Component
{
    private const float SecondsForFullBar = 3;

    [Required] public TextMesh textChanceLeft = null!;
    [Required] public TextMesh textChanceMid = null!;
    [Required] public Transform midBarLeft = null!;
    [Required] public Transform midBarRight = null!;
    [Required] public Transform scaleTarget = null!;
    [Required] public SoundSource fillAudio = null!;
    [Required] public PrizeMachine prizeMachine = null!;

    protected override void OnEnabled()
    {
        textChanceLeft.Transform.LocalScale = Vector3.One;
        textChanceMid.Text = "";
        StartRoutine(Fill(prizeMachine.GetReRollCount()));
    }

    /// <summary>
    /// The closing apply(1) lands exactly on the end value and also covers a duration of zero, when
    /// the loop and its division are skipped.
    /// </summary>
    private static IEnumerator<Wait> Ease(float duration, Action<float> apply)
    {
        for (var timer = Time.Delta; timer < duration; timer += Time.Delta)
        {
            apply(Easing.EaseInOut(timer / duration, EasingType.Cubic));
            yield return Wait.Frame;
        }
        apply(1);
    }

    private IEnumerator<Wait> Fill(int reRolls)
    {
        var from = PrizeMachine.GetReRollChanceToWin(reRolls);
        var to = PrizeMachine.GetReRollChanceToWin(reRolls + 1);
        var percent = Math.Clamp(Maths.RoundToInt(to * 100), 0, 100);
        var firstOffer = reRolls == 0;
        var marked = percent >= (firstOffer ? 70 : 100);
        scaleTarget.LocalScale = new Vector3(from, 1, 1);
        textChanceLeft.Owner.SetActive(firstOffer);
        midBarLeft.Owner.SetActive(marked);
        midBarRight.Owner.SetActive(marked);

        yield return Wait.Seconds(1.5f);
        if (firstOffer)
        {
            yield return Wait.For(StartRoutine(Ease(0.25f, step => textChanceLeft.Transform.LocalScale = new Vector3(1 - step))));
        }
        fillAudio.Play();
        // A gain from 0.3 to 0.5 takes 0.6 seconds; from 1 to 1 it completes at once. The text
        // counts up from 0%, not from the bar's starting point.
        StartRoutine(Ease((to - from) * SecondsForFullBar, step =>
        {
            scaleTarget.LocalScale = new Vector3(Maths.Lerp(from, to, step), 1, 1);
            textChanceMid.Text = $"{Maths.RoundToInt(percent * step)}%";
        }));
    }
}
