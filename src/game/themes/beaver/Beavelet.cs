namespace Vembleton.Game.Themes.Beaver;

/// <summary>A young beaver stuck up a tree; it jumps to safety, for a point, when the block under it is chopped away.</summary>
public sealed class Beavelet : PoolableObject
{
    /// <summary>The block it clings to, 1 for the lowest.</summary>
    public int Height;
    public SoundClip? rescueSound;

    public void Rescue()
    {
        Log.Info("Rescued Beavlet");
        var at = Transform.Position;
        LaneContext.Avatar?.AddCustomPoints(1);
        if (rescueSound is not null)
        {
            LaneContext.Sounds?.playRandomPitch(rescueSound, 0.8f);
        }
        LaneContext.Pool.Place("pickupflash", at);
        ReturnToPool();
    }
}
