/*
 * Turns a variation of ice into a platform that drifts under the movement code of WaterPlatform
 * and can hold riders, carry rubbish or have holes. Setup must run each time a floe is taken from
 * the pool, since it sets the holes, hitbox and offset that later calls read. Each frame the base
 * class moves the floe, and the rider box then follows it.
 */
namespace Vembleton.Game.World;

/// <summary>A drifting sheet of ice, perhaps with thin patches; or an iceberg, which cannot be stood on at all.</summary>
public sealed class IceFloe : WaterPlatform
{
    private const float RubbishSize = 0.5f;

    public Vector3 ColliderSize = new(3, 0, 2);

    private Vector3 colliderOffset = new(0, 0, 0.5f);
    private Vector3 colliderPosition;
    private Vector3[] holes = [];

    public bool IsIceBerg { get; private set; }

    /// <summary>The centre of the box that riders stand in: ahead of the floe's position when it is two cells deep.</summary>
    public override Vector3 ColliderPosition { get => colliderPosition; set => colliderPosition = value; }

    /// <summary>Floes never count as a log hopped on for the first time.</summary>
    public override bool HoppedOn
    {
        get => true;
        set { }
    }

    protected override float WorldSpeed => 1;

    private bool IsTwoDeep => Maths.Approximately(ColliderSize.Z, 2);

    public override void OnPooledEnable() => LaneContext.World.allIceFloes.Add(this);

    public override void OnPooledDisable()
    {
        LaneContext.World.allIceFloes.Remove(this);
        ArcticPolarBear.polarBear?.RemoveIceFloe(this);
    }

    public void Setup(WorldPiece.Variation ice, Vector3 initialPosition, float logSize, bool trashEnabled)
    {
        IsIceBerg = ice.IsIceberg;
        holes = ice.IceFloeHoles;
        extraPlayerY = 0;
        // Ice without holes gets half a cell of extra width, so a hitbox 3 wide becomes 3.5; ice
        // with holes keeps its exact size.
        ColliderSize = ice.HitboxScale + new Vector3(holes.Length == 0 ? 0.5f : 0, 0, 0);
        colliderOffset.Z = Maths.Approximately(ColliderSize.Z, 1) ? 0 : 0.5f;
        PlaceLooks(qanimatorMain.Transform.LocalPosition with { Z = colliderOffset.Z });
        Launch(ice, initialPosition, logSize);
        ArcticPolarBear.polarBear?.AddIceFloe(this);
        // The second draw is made when the first fails, so a floe two cells deep gets a try in
        // about 0.75 + 0.25 × 0.2 = 80% of cases, and others in 20%.
        if (!IsIceBerg && trashEnabled && ((IsTwoDeep && Rng.Value > 0.25f) || Rng.Value > 0.8f))
        {
            PlaceRubbish();
        }
    }

    public bool IsOnThinIce(Vector3 position, float width, float depth) => IsIceBerg || IsOverHole(position - Transform.Position, width, depth);

    protected override void OnFrame()
    {
        base.OnFrame();
        // Runs after the base call, so that the box uses this frame's position.
        ColliderPosition = logPosition + colliderOffset;
    }

    private static float RandomSign() => Rng.Value < 0.5f ? -1 : 1;

    private bool IsOverHole(Vector3 offset, float width, float depth)
    {
        foreach (var hole in holes)
        {
            if (VemblePhysics.DoBoxesIntersect(offset, width, depth, hole, 1, 1))
            {
                return true;
            }
        }

        return false;
    }

    private void PlaceRubbish()
    {
        var z = IsTwoDeep ? Rng.Range(0, 2) : 0;
        var place = new Vector3(LaneDraws.CellOf(SizeAsInt), 0.48f, z);
        // The hole test comes first, so nothing is taken from the pool for a spot over a hole.
        if (IsOverHole(place, RubbishSize, RubbishSize) || LaneContext.Pool.Attach("Arctic-Trash", Transform, place) is not { } rubbish)
        {
            return;
        }

        rubbish.Transform.LocalRotation = Rotations.Euler(0, Rng.Range(-180f, 180f), 0);
        rubbish.Transform.LocalScale = Rng.Range(0.6f, 1) * new Vector3(RandomSign(), 1, RandomSign());
    }
}
