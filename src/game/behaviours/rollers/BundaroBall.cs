namespace Vembleton.Game.Behaviours.Rollers;

/// <summary>
/// The sticky ball pushed ahead of its roller. It spins and throws confetti as fast as it is pushed, grows a little with every
/// thing it picks up, wears those things on its skin, and flings them all off when its roller dies.
/// </summary>
public sealed class BundaroBall : Component
{
    public const float maxSpeed = 150;
    public const float MaxScale = 1.5f;
    public const float GrowthPerItem = 0.05f;
    public const float MaxConfettiRate = 30;

    private const float LostItemSpeed = 7;
    private const float LostItemGravity = 15;

    [Required] public Transform rotator = null!;
    public ParticleSystem? confetti;
    [Required] public Transform scaleBundaroBall = null!;

    /// <summary>Where picked-up things sit on the ball; made from the prefab over its surface when none are authored.</summary>
    public MeshRenderer[] attachments = [];
    public MeshRenderer? attachmentPrefab;
    public Transform? attachmentRoot;
    public int attachmentCount = 18;
    public float attachmentRadius = 0.42f;

    public Vector3 lastPos;
    public float speed;
    public float scale = 1;

    private PlayerController? player;
    private Vector3[] homePositions = [];
    private Quaternion[] homeRotations = [];
    private bool[] lost = [];

    public bool IsLost(int index) => lost[index];

    public void EatItem(BundaroCube item)
    {
        scale = MathF.Min(MaxScale, scale + GrowthPerItem);
        scaleBundaroBall.LocalScale = new Vector3(scale);
        if (attachments.Length == 0)
        {
            return;
        }

        var index = Rng.Effects.Range(0, attachments.Length);
        var holder = attachments[index];
        if (lost[index])
        {
            // A thing flung off at a death that a revive then picks again comes back to the ball.
            lost[index] = false;
            holder.Transform.SetParent(attachmentRoot ?? rotator, keepWorldPose: false);
            holder.Transform.LocalPosition = homePositions[index];
            holder.Transform.LocalRotation = homeRotations[index];
        }
        holder.Owner.SetActive(true);
        holder.Mesh = item.GetCurrentMesh();
        holder.Transform.LocalScale = new Vector3(Rng.Effects.Range(0.35f, 0.6f));
    }

    public void LoseItems()
    {
        for (var i = 0; i < attachments.Length; i++)
        {
            if (attachments[i].Owner.ActiveSelf && !lost[i])
            {
                StartRoutine(LoseItem(i));
            }
        }
    }

    /// <summary>Sends one thing off into the world, to fall for as long as it is not taken back.</summary>
    public IEnumerator<Wait> LoseItem(int index)
    {
        var holder = attachments[index].Transform;
        lost[index] = true;
        holder.SetParent(null, keepWorldPose: true);
        var r1 = Rng.Effects.Range(-1f, 1f);
        var r2 = Rng.Effects.Range(-1f, 1f);
        var velocity = Vector3.Normalize(Vector3.UnitY - Vector3.UnitX * r1 + Vector3.UnitZ * r2) * LostItemSpeed;
        while (lost[index])
        {
            holder.Position += velocity * Time.Delta;
            velocity.Y -= LostItemGravity * Time.Delta;
            yield return Wait.Frame;
        }
    }

    protected override void OnCreated()
    {
        if (attachments.Length == 0 && attachmentPrefab is not null)
        {
            attachments = MakeAttachments(attachmentPrefab, attachmentRoot ?? rotator);
        }
        homePositions = new Vector3[attachments.Length];
        homeRotations = new Quaternion[attachments.Length];
        lost = new bool[attachments.Length];
        for (var i = 0; i < attachments.Length; i++)
        {
            homePositions[i] = attachments[i].Transform.LocalPosition;
            homeRotations[i] = attachments[i].Transform.LocalRotation;
            attachments[i].Owner.SetActive(false);
        }
    }

    protected override void OnEnabled()
    {
        lastPos = Transform.Position;
        speed = 0;
    }

    protected override void OnFirstFrame() => player = GetInParents<PlayerController>();

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        var position = Transform.Position;
        var moved = Vector3.Distance(position, lastPos);
        lastPos = position;
        if (player is { isDead: true })
        {
            speed = 0;
        }
        else if (moved > 0 && dt > 0)
        {
            speed += moved / dt;
        }
        else
        {
            speed = Maths.Lerp(speed, 0, dt);
        }
        speed = MathF.Min(speed, maxSpeed);

        if (confetti is not null)
        {
            confetti.rate = MathF.Min(MaxConfettiRate, speed / 50);
        }
        rotator.Rotate(new Vector3(speed * 3 * dt, 0, 0));
    }

    /// <summary>Spreads the holders evenly over the ball.</summary>
    private MeshRenderer[] MakeAttachments(MeshRenderer prefab, Transform root)
    {
        var made = new MeshRenderer[attachmentCount];
        var golden = MathF.PI * (3 - MathF.Sqrt(5));
        for (var i = 0; i < made.Length; i++)
        {
            var y = 1 - (2 * (i + 0.5f) / made.Length);
            var ring = MathF.Sqrt(1 - y * y);
            var outward = new Vector3(MathF.Cos(golden * i) * ring, y, MathF.Sin(golden * i) * ring);
            made[i] = prefab.Instantiate(root);
            made[i].Transform.LocalPosition = outward * attachmentRadius;
            // Standing on the skin: the thing's feet on the ball, its top pointing out.
            made[i].Transform.LocalRotation = Rotations.AngleAxis(MathF.Acos(Math.Clamp(outward.Y, -1, 1)) * Maths.RadToDeg, Vector3.Cross(Vector3.UnitY, outward));
        }
        return made;
    }
}
