namespace Vembleton.Game.World.Rail;

/// <summary>A warning that shows nothing: for silent lines, and the base of effects that are not a signal post.</summary>
public class TrainWarningEffect : Component, ITrainWarningEffect
{
    public virtual void Warn(bool isWarning, bool trainComingFromLeft)
    {
    }
}
