namespace Vembleton.Game.World.Rail;

/// <summary>Warns with a rush of bubbles from the side that the train will come from.</summary>
public sealed class UnderwaterTrainWarningEffect : TrainWarningEffect
{
    [Required] public ParticleSystem fromLeft = null!;
    [Required] public ParticleSystem fromRight = null!;

    private bool started;

    public override void Warn(bool isWarning, bool trainComingFromLeft)
    {
        if (isWarning == started)
        {
            return;
        }

        started = isWarning;
        if (isWarning)
        {
            (trainComingFromLeft ? fromLeft : fromRight).Play();
            return;
        }

        fromLeft.Stop();
        fromRight.Stop();
    }

    protected override void OnEnabled() => started = false;
}
