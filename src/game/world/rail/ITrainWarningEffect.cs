namespace Vembleton.Game.World.Rail;

/// <summary>What tells the player that a train is due.</summary>
public interface ITrainWarningEffect
{
    /// <summary>Called every frame, with whether the warning should be on.</summary>
    void Warn(bool isWarning, bool trainComingFromLeft);
}
