/*
 * Plays out one gift for each stay in the world. OnPooledEnable clears what the last stay left
 * behind, OnPlayerEntered picks the gift and its outcome, and ThrowGift only sets up the flight,
 * which OnFrame then advances through Fly. A happy landing sets canHop, and from then on OnFrame
 * also runs a hop timer and Bounce. An unhappy gift never sets it, so that child stays on the
 * ground.
 */
namespace Vembleton.Game.Behaviours.Festive;

/// <summary>
/// A child waiting by the lane, always turned towards the player. The gift-giver tosses each one a present on the way past:
/// most are delighted and bounce about, but now and then the present turns to coal and leaves the child covered in soot.
/// </summary>
public sealed class WorldXmasChild : PoolablePlayerTriggerable
{
    private const float Gravity = 22 * 0.98f;
    private const float Lift = 11;

    public Renderer? mainMeshRenderer;
    public QAnimatorFrame? giftQAnim;
    public string[] giftBoxAnims;
    public Transform? meshTransform;
    public Transform? hopTransform;
    [Required] public Transform giftTarget = null!;
    [Required] public Transform gift = null!;
    public SoundSource? audioPlayer;
    public SoundClip[] happyClips = [];
    public SoundClip[] sadClips = [];
    public Material? normalMaterial;
    public Material? sootMaterial;
    public bool hasGift;
    public Transform? playerTransform;
    public bool canHop;
    public float hopY;
    public float hopVel;
    public bool hopping;
    public int bounces;
    public float nextHop;

    // The gift in flight.
    public bool throwing;
    public bool happyGift;
    /// <summary>
    /// Keeps the change to coal to a single time per throw, since its condition stays true for the
    /// rest of the flight.
    /// </summary>
    public bool turnedToCoal;
    public float throwElapsed;
    public float throwDuration;
    public float throwHeight;
    public Vector3 throwStart;
    public Quaternion throwStartRotation = Quaternion.Identity;

    /// <summary>Each present is wrapped in one of seven papers.</summary>
    public WorldXmasChild() => giftBoxAnims = ["giftbox-1", "giftbox-2", "giftbox-3", "giftbox-4", "giftbox-5", "giftbox-6", "giftbox-7"];

    /// <summary>
    /// A pooled child comes back with its old state, so soot, gift, hop and flags are all undone
    /// here.
    /// </summary>
    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        playerTransform = LaneContext.Avatar?.Transform;
        if (mainMeshRenderer is not null && normalMaterial is not null)
        {
            mainMeshRenderer.SharedMaterial = normalMaterial;
        }
        hasGift = canHop = throwing = false;
        gift.Owner.SetActive(false);
        // A gift that landed was left under giftTarget, so it is brought back under the child.
        gift.SetParent(Transform, false);
        hopTransform?.LocalPosition = Vector3.Zero;
        // Zero makes the first hop start on the same frame that canHop is first seen.
        nextHop = 0;
        hopping = false;
        hopY = hopVel = 0;
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (hasGift)
        {
            return;
        }
        // Only the gift-giver has presents to hand out; anyone else just walks past.
        if (player.Get<SecretSanta>()?.giftOrigin is not { } origin)
        {
            return;
        }

        // Set only once a giver is found, so a player without presents does not use up the child's
        // one gift.
        hasGift = true;
        gift.Owner.SetActive(true);
        gift.Position = origin.Position;
        giftQAnim?.PlayAnimation(giftBoxAnims[Rng.Effects.Range(0, giftBoxAnims.Length)]);
        // About nine gifts in ten are happy. The outcome is settled here, before the throw, so
        // that the sound can match it.
        var happy = Rng.Effects.Value > 0.1f;
        var clips = happy ? happyClips : sadClips;
        if (audioPlayer is not null && clips.Length > 0)
        {
            audioPlayer.Clip = clips[Rng.Effects.Range(0, clips.Length)];
            audioPlayer.Play();
        }
        ThrowGift(origin, happy);
    }

    public void ThrowGift(Transform origin, bool happy)
    {
        throwDuration = Rng.Effects.Range(0.5f, 1f);
        throwHeight = Rng.Effects.Range(1f, 3f);
        // The start is copied once, while Fly reads the target afresh each frame, so the gift
        // still arrives if the child moves.
        throwStart = origin.Position;
        throwStartRotation = origin.Rotation;
        turnedToCoal = false;
        happyGift = happy;
        throwElapsed = 0;
        throwing = true;
    }

    public void hop()
    {
        hopVel = Rng.Effects.Range(1f, 3f);
        hopping = true;
        hopY = 0;
        // The upper bound is left out, as in the array picks, so this gives 2 or 3 rebounds.
        bounces = Rng.Effects.Range(2, 4);
    }

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }
        var dt = Time.Delta;
        if (meshTransform is not null && playerTransform.Exists())
        {
            var towards = playerTransform.Position - meshTransform.Position;
            // Dropping the height keeps the child upright as it turns. The length check below then
            // avoids normalising a zero vector when the player is straight above or below.
            towards.Y = 0;
            if (towards.LengthSquared() > 1e-6f)
            {
                meshTransform.Rotation = Rotations.Look(Vector3.Normalize(towards));
            }
        }

        if (throwing)
        {
            Fly(dt);
        }

        if (!canHop)
        {
            return;
        }
        nextHop -= dt;
        if (nextHop <= 0)
        {
            nextHop = Rng.Effects.Range(3f, 8f);
            hop();
        }
        if (hopping)
        {
            Bounce(dt);
        }
        hopTransform?.LocalPosition = new Vector3(0, hopY, 0);
    }

    private void Fly(float dt)
    {
        // Tested before time advances, so the frame that reaches the end still draws the gift at
        // its target and the next one attaches it there.
        if (throwElapsed >= throwDuration)
        {
            throwing = false;
            gift.SetParent(giftTarget, false);
            gift.LocalPosition = Vector3.Zero;
            gift.LocalRotation = Quaternion.Identity;
            if (happyGift)
            {
                canHop = true;
            }
            return;
        }

        throwElapsed += dt;
        var a = Easing.EaseInOut(Maths.Clamp01(throwElapsed / throwDuration), EasingType.Cubic);
        // Climbs from 0 to 0.5 and falls back to 0, so the arc peaks at half of throwHeight: a
        // height of 2 lifts the gift 1 unit at mid-flight.
        var p = Maths.PingPong(a, 0.5f);
        gift.Position = Vector3.Lerp(throwStart, giftTarget.Position, Maths.Clamp01(a)) + new Vector3(0, p * throwHeight, 0);
        // The factor of 12 completes the turn by a twelfth of the eased path, and the clamp holds
        // it there.
        gift.Rotation = Quaternion.Slerp(throwStartRotation, giftTarget.Rotation, Maths.Clamp01(a * 12));
        // The gift vanishes just short of the child's hands, and the soot and flash cover the
        // swap. The flight still runs to its end with the gift hidden.
        if (!happyGift && !turnedToCoal && a > 0.9f)
        {
            turnedToCoal = true;
            gift.Owner.SetActive(false);
            if (mainMeshRenderer is not null && sootMaterial is not null)
            {
                mainMeshRenderer.SharedMaterial = sootMaterial;
            }
            LaneContext.Pool.OrNull()?.Place("pickupflashblack", gift.Position);
        }
    }

    private void Bounce(float dt)
    {
        hopY += hopVel * dt + Lift * dt * dt;
        hopVel -= Gravity * dt;
        if (hopY >= 0)
        {
            return;
        }
        // The count is checked before a rebound is spent: with bounces at 2, the first two
        // landings rebound and the third stops the hop.
        if (bounces <= 0)
        {
            hopping = false;
            hopY = 0;
            return;
        }
        // The speed is negative on landing, so Abs turns it upwards, and half is lost each time:
        // landing at -2 leaves at 1.
        hopVel = MathF.Abs(hopVel * 0.5f);
        hopY = hopVel * dt + Lift * dt * dt;
        bounces--;
    }
}
