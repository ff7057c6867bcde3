namespace Vembleton.Game.Behaviours.Laneprops;

/// <summary>One lane's length of grandstand beside the play field, with a crowd that hops and bops in its seats.</summary>
public sealed class Stadium : PoolableObject
{
    private const float LeftChance = 0.7f;
    private const float RightChance = 0.5f;
    private const float SeatedScale = 0.7f;

    [Required] public QAnimatorFrame qanimator = null!;

    /// <summary>Each seat carries a frame animator for its spectator.</summary>
    public SceneObject[] seats = [];

    /// <summary>The seats taken this time out of the pool.</summary>
    public readonly List<Spectator> spectators = [];

    // One spectator made ahead for every seat, so that filling the stand in a frame allocates nothing.
    private Spectator[] crowd = [];

    public enum Side
    {
        Left,
        Right,
    }

    public void Init(Strip.LaneCategory laneCategory, Side side, float stripZ)
    {
        var isLeft = side == Side.Left;
        Transform.Position = new Vector3(isLeft ? -5 : 5.8f, Strip.GrassHeight, stripZ);
        Transform.Rotation = Rotations.Euler(0, isLeft ? 0 : 180, 0);

        var trafficPassesUnder = laneCategory is Strip.LaneCategory.Road or Strip.LaneCategory.Train or Strip.LaneCategory.Water;
        qanimator.PlayAnimation(trafficPassesUnder ? "stadium-without-pillar" : "stadium-with-pillar", false);
        EmptySeats();
        foreach (var spectator in crowd)
        {
            if (Rng.Value < (isLeft ? LeftChance : RightChance))
            {
                spectator.TakeSeat();
                spectators.Add(spectator);
            }
        }
    }

    public override void OnPooledDisable() => EmptySeats();

    protected override void OnCreated()
    {
        base.OnCreated();
        crowd = new Spectator[seats.Length];
        for (var i = 0; i < seats.Length; i++)
        {
            crowd[i] = new Spectator(seats[i]);
            crowd[i].Leave();
        }
        spectators.Capacity = seats.Length;
    }

    protected override void OnFrame()
    {
        foreach (var spectator in spectators)
        {
            spectator.Update(Time.Delta);
        }
    }

    private void EmptySeats()
    {
        foreach (var spectator in spectators)
        {
            spectator.Leave();
        }
        spectators.Clear();
    }

    /// <summary>A fan in one seat: now and then a hop off the bench, more often a bop where they sit.</summary>
    public sealed class Spectator
    {
        private const float HopChance = 0.3f;
        private const float HopHeight = 0.5f;

        public readonly SceneObject transform;
        public readonly Vector3 baseLocalPos;
        public readonly PasrTimer hopPasr = new(0, 0.07f, 0, 0.12f);
        public readonly PasrTimer bopPasr = new(0, 0.4f, 0, 0.4f);
        public float meshHeight;
        public float timer;

        private readonly QAnimatorFrame look;

        public Spectator(SceneObject seat)
        {
            transform = seat;
            baseLocalPos = seat.Transform.LocalPosition;
            look = seat.Get<QAnimatorFrame>() ?? seat.Add<QAnimatorFrame>();
        }

        /// <summary>Someone sits down: a look of their own, and a first move some seconds off.</summary>
        public void TakeSeat()
        {
            look.PlayAnimation("stadium-spectator");
            look.SetFrame(Rng.Effects.Range(0, look.CurrentAnimation?.frames.Count ?? 1));
            look.RendererSetActive(true);
            meshHeight = look.Renderer.Mesh?.Bounds.Size.Y ?? 1;
            timer = Rng.Effects.Range(0f, 5f);
            hopPasr.Stop();
            bopPasr.Stop();
            transform.Transform.LocalPosition = baseLocalPos;
            transform.Transform.LocalScale = new Vector3(SeatedScale);
        }

        public void Leave()
        {
            look.Renderer.Mesh = null;
            look.RendererSetActive(false);
        }

        public void Update(float dt)
        {
            timer -= dt;
            if (timer <= 0)
            {
                (Rng.Effects.Value < HopChance ? hopPasr : bopPasr).Reset();
                timer = Rng.Effects.Range(3f, 5f);
            }

            var gains = Vector3.Zero;
            var height = 0f;
            if (!hopPasr.isFinished())
            {
                height = HopHeight * Easing.EaseOut(hopPasr.Tick(dt), EasingType.Quadratic);
                var e = meshHeight > 0 ? height / meshHeight : 0;
                gains += new Vector3(0.1f * e, -0.4f * e, 0);
            }
            // The bop squats on the way down and the way back, and stands tall at its peak.
            if (!bopPasr.isFinished() && bopPasr.Tick(dt) < 0.5f)
            {
                gains += new Vector3(0.1f, -0.2f, 0.1f);
            }

            var seat = transform.Transform;
            seat.LocalPosition = baseLocalPos + new Vector3(0, height, 0);
            var scale = Vector3.Lerp(seat.LocalScale, SeatedScale * (Vector3.One + gains), Maths.Clamp01(15 * dt));
            seat.LocalScale = scale with { Y = MathF.Max(scale.Y, 0.1f) };
        }
    }
}
