namespace Vembleton.Game.Themes.Flowers;

/// <summary>A flower that opens when the avatar reaches its lane.</summary>
public sealed class BeeFlower : PoolablePlayerTriggerable
{
    [Required] public QAnimator qanimator = null!;
    public string openAnimation = "";
    public SoundClip? flowerSound;

    public int LaneZ => Maths.RoundToInt(Transform.Position.Z);

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        LaneContext.World.allBeeFlowers.Add(this);
    }

    public override void OnPooledDisable()
    {
        base.OnPooledDisable();
        LaneContext.World.allBeeFlowers.Remove(this);
    }

    public void OnPlayerReachedLane() => qanimator.PlayAnimation(openAnimation, false);

    public void PlaySound() => LaneContext.Sounds?.playClip(flowerSound, 1);
}
