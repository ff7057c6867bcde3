namespace Vembleton.Game.Themes.Flowers;

/// <summary>
/// A flower bud that opens when the avatar reaches its lane. Each flower draws one of a range of looks, and its colour goes with
/// the look it drew.
/// </summary>
public sealed class BeeFlower : PoolablePlayerTriggerable
{
    /// <summary>The lane of a flower not yet placed: no lane is ever this one.</summary>
    public const int Unplaced = -99;

    private static readonly string[] ClosedNames = new string[16];
    private static readonly string[] OpenNames = new string[16];

    [Required] public QAnimator qanimator = null!;
    public SoundClip? flowerSound;
    public int firstId = 1;
    public int lastId = 1;
    public Color[] flowerColors = [];
    public int id;
    public Color col;

    public int LaneZ { get; set; } = Unplaced;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        LaneContext.World.allBeeFlowers.Add(this);
        id = Rng.Effects.Range(firstId, lastId + 1);
        if (flowerColors.Length > 0)
        {
            col = flowerColors[MathEx.RealMod(id - firstId, flowerColors.Length)];
        }
        qanimator.PlayAnimation(LookName(ClosedNames, "bee-flower-{0}-closed", id));
        LaneZ = Unplaced;
    }

    public override void OnPooledDisable()
    {
        base.OnPooledDisable();
        LaneContext.World.allBeeFlowers.Remove(this);
    }

    /// <summary>A bee that brushes past takes the flower's colour into its trail, once the trail it has drawn so far is gone.</summary>
    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        player.Get<Bee>()?.SetTrailColor(col);
    }

    /// <summary>Sent once the flower stands where it was placed.</summary>
    public void Init() => LaneZ = Maths.RoundToInt(Transform.Position.Z);

    public void OnPlayerReachedLane() => qanimator.PlayAnimation(LookName(OpenNames, "bee-flower-{0}-open", id));

    public void PlaySound() => LaneContext.Sounds?.playClip(flowerSound, 1);

    // Animation names built once per look, so that opening a flower in play makes no garbage.
    private static string LookName(string[] cache, string format, int look)
    {
        if ((uint)look >= (uint)cache.Length)
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, look);
        }
        return cache[look] ??= string.Format(System.Globalization.CultureInfo.InvariantCulture, format, look);
    }
}
