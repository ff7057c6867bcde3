namespace Vembleton.Game.Behaviours.Dinosaurs;

/// <summary>A walking skeleton: its bones fly apart a little on each hop and snap back, and at death it falls into a heap.</summary>
public sealed class Bones : Component
{
    public SceneObject? idleRoot;
    public SceneObject? jumpingRoot;
    public SceneObject? jumpReference;
    public SceneObject? deadRoot;
    public BouncePosition[] bouncingBones = [];
    public PlayerController? playerController;
    public bool isBouncing;
    public bool died;
    public float bounceDelta;
    public float bounceSpeed;
    public float bounceStrength;

    /// <summary>The avatar's own body, which the bones stand in for and which a revival would show again.</summary>
    public Renderer? body;

    protected override void OnCreated()
    {
        foreach (var bouncing in bouncingBones)
        {
            if (bouncing.bone is { } bone)
            {
                bouncing.originalPosition = bone.LocalPosition;
            }
        }
    }

    protected override void OnFirstFrame() => playerController ??= GetInParents<PlayerController>() ?? GameController.instance.playerController;

    public void DoHop()
    {
        if (!isBouncing)
        {
            StartBouncing();
        }
        bounceSpeed = Rng.Effects.Range(2f, 4f);
        foreach (var bouncing in bouncingBones)
        {
            bouncing.bounceStrength = Rng.Effects.Range(0.5f, 2f);
            var outward = bouncing.direction.LengthSquared() > 0 ? Vector3.Normalize(bouncing.direction) : Vector3.Zero;
            bouncing.useDirection = (outward + Rng.Effects.InsideUnitSphere) * Rng.Effects.Range(0.05f, 0.15f);
        }
        bounceDelta = 0;
    }

    protected override void OnFrame()
    {
        if (playerController is { isDead: true })
        {
            if (!died)
            {
                died = true;
                idleRoot?.SetActive(false);
                jumpingRoot?.SetActive(false);
                deadRoot?.SetActive(true);
            }
            return;
        }
        if (died)
        {
            // Revived: the heap gets up again.
            died = false;
            deadRoot?.SetActive(false);
            idleRoot?.SetActive(!isBouncing);
            jumpingRoot?.SetActive(isBouncing);
        }
        if (body is { Enabled: true })
        {
            body.Enabled = false;
        }
        if (!isBouncing)
        {
            return;
        }
        bounceDelta += Time.Delta * bounceSpeed;
        SetBounce(PasrEasing.GetValue(bounceDelta, 0, 0.5f, 0, 0.5f));
        if (bounceDelta >= 1 || MathF.Abs(bounceDelta - 1) < 1e-5f)
        {
            StopBouncing();
        }
    }

    public void StartBouncing()
    {
        isBouncing = true;
        idleRoot?.SetActive(false);
        jumpingRoot?.SetActive(true);
    }

    public void StopBouncing()
    {
        isBouncing = false;
        SetBounce(0);
        idleRoot?.SetActive(true);
        jumpingRoot?.SetActive(false);
    }

    /// <summary>Each bone out along its own line, by an eased share of its reach.</summary>
    public void SetBounce(float d)
    {
        var eased = d < 0.5f ? 4 * d * d * d : 1 - MathF.Pow(-2 * d + 2, 3) / 2;
        var amount = Maths.Clamp01(eased);
        foreach (var bouncing in bouncingBones)
        {
            bouncing.bone?.LocalPosition = bouncing.originalPosition + bouncing.useDirection * bouncing.bounceStrength * amount;
        }
    }

    /// <summary>One bone, where it sits in the skeleton and the way it flies out.</summary>
    public sealed class BouncePosition
    {
        public Transform? bone;
        public Vector3 originalPosition;
        public Vector3 direction;
        public float bounceStrength;
        public Vector3 useDirection;
    }
}
