using System.Runtime.InteropServices;

namespace Vembleton.Platform.Particles;

/// <summary>Throws out little cubes, quads or meshes. Playing, stopping and clearing reach the systems on its children too.</summary>
public sealed partial class ParticleSystem : QuadRenderer
{
    public bool playOnEnable;
    public bool loop;

    /// <summary>Seconds that one play emits for.</summary>
    public float duration = 1;

    /// <summary>Particles at the start of each play or loop.</summary>
    public int burst;

    /// <summary>Particles a second while playing.</summary>
    public float rate;
    public int maxParticles = 600;

    public FloatRange lifetime = 1;
    public FloatRange speed = 1;
    public FloatRange size = 0.125f;

    /// <summary>Each particle takes one of these at random.</summary>
    public Color[] colours = [Color.White];

    /// <summary>The local box that particles start in.</summary>
    public Vector3 area;
    public Vector3 direction = Vector3.UnitY;

    /// <summary>Degrees that a particle may stray from the direction: 180 is every way.</summary>
    public float spread = 30;

    /// <summary>Degrees that the area and the direction turn about the object's up, so a rule can aim a spray sideways.</summary>
    public float shapeYaw;

    /// <summary>Downward, in units a second squared.</summary>
    public float gravity;

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float drag;
    public FloatRange spin = 0;

    /// <summary>The height, relative to the emitter, that particles bounce on.</summary>
    public float? floor;
    public float bounce = 0.35f;

    /// <summary>False makes live particles move with the object.</summary>
    public bool worldSpace = true;

    private readonly List<Particle> particles = [];
    private float playTime;
    private float owed;

    /// <summary>False holds back the rate's particles while the system plays on.</summary>
    [Authored]
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>The one colour of new particles; setting it replaces <see cref="colours"/>.</summary>
    public Color StartColor
    {
        get => colours[0];
        set
        {
            // The array may be shared, as a model's colours are.
            if (colours is not [var only] || only != value)
            {
                colours = [value];
            }
        }
    }

    /// <summary><see cref="gravity"/> as a share of the world's gravity.</summary>
    public float GravityModifier
    {
        get => gravity / Physics.Gravity.Length();
        set => gravity = value * Physics.Gravity.Length();
    }

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public int Count => particles.Count;

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts from the beginning, unless it is looping already.</summary>
    public void Play() => WithChildren(Transform, static system => system.Start());

    /// <summary>Live particles see out their lives.</summary>
    public void Stop() => WithChildren(Transform, static system => system.IsEmitting = false);

    /// <summary>Removes the live particles at once; emitting goes on if it was under way.</summary>
    public void Clear() => WithChildren(Transform, static system => system.particles.Clear());

    /// <summary>Where a live particle is in the world, whichever space the system simulates in.</summary>
    public Vector3 WorldPosition(int index) => worldSpace ? particles[index].Position : Transform.TransformPoint(particles[index].Position);

    /// <summary>The world positions of as many live particles as fit, for rules that test them against the avatar; answers how many.</summary>
    public int GetWorldPositions(Span<Vector3> positions)
    {
        var count = Math.Min(particles.Count, positions.Length);
        for (var i = 0; i < count; i++)
        {
            positions[i] = WorldPosition(i);
        }
        return count;
    }

    /// <summary>New particles, drawn from the start values. A negative speed sends them against the direction.</summary>
    public void Emit(int count)
    {
        var turn = Rotations.Euler(0, shapeYaw, 0);
        for (var i = 0; i < count; i++)
        {
            var offset = turn.Rotate(area * (new Vector3(Rng.Effects.Value, Rng.Effects.Value, Rng.Effects.Value) - new Vector3(0.5f)));
            var velocity = turn.Rotate(DrawDirection() * speed.Draw());
            Emit(
                worldSpace ? Transform.TransformPoint(offset) : offset,
                worldSpace ? Transform.TransformDirection(velocity) : velocity,
                size.Draw(),
                lifetime.Draw(),
                colours[Rng.Effects.Range(0, colours.Length)]);
        }
    }

    /// <summary>One particle, with its position and velocity in the system's space.</summary>
    public void Emit(Vector3 position, Vector3 velocity, float size, float lifetime, Color color)
    {
        if (particles.Count < maxParticles)
        {
            particles.Add(new Particle
            {
                Position = position,
                Velocity = velocity,
                Size = size,
                Lifetime = lifetime,
                Color = color,
                Spin = spin.Draw(),
                SpinAxis = Rng.Effects.OnUnitSphere,
                Floor = floor + (worldSpace ? Transform.Position.Y : 0) ?? float.NegativeInfinity,
            });
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (playOnEnable)
        {
            Start();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        if (particles.Count > 0)
        {
            Move(Time.Delta);
        }
        if (IsEmitting)
        {
            EmitDue(Time.Delta);
        }
    }

    private static void WithChildren(Transform root, Action<ParticleSystem> action)
    {
        if (root.Get<ParticleSystem>() is { } system)
        {
            action(system);
        }
        foreach (var child in root.Children)
        {
            WithChildren(child, action);
        }
    }

    private void Start()
    {
        if (!(IsEmitting && loop))
        {
            (IsEmitting, playTime, owed) = (true, 0, 0);
        }
    }

    /// <summary>The burst waits for the late frame, by when a pooled object has been put in its place.</summary>
    private void EmitDue(float seconds)
    {
        if (playTime == 0)
        {
            Emit(burst);
        }
        owed += EmissionEnabled ? rate * seconds : 0;
        Emit((int)owed);
        owed %= 1;
        playTime += MathF.Max(seconds, float.Epsilon);
        if (playTime >= duration)
        {
            (IsEmitting, playTime) = (loop, 0);
        }
    }

    private void Move(float seconds)
    {
        var kept = 0;
        var slowing = MathF.Exp(-drag * seconds);
        var all = Particles;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing - Vector3.UnitY * (gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            if (particle.Position.Y < particle.Floor && particle.Velocity.Y < 0)
            {
                particle.Position.Y = particle.Floor;
                particle.Velocity *= new Vector3(0.6f, -bounce, 0.6f);
            }
            if (particle.Age < particle.Lifetime)
            {
                all[kept++] = particle;
            }
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    /// <summary>Evenly over the cap of the sphere within the spread.</summary>
    private Vector3 DrawDirection()
    {
        var along = Rng.Effects.Range(MathF.Cos(spread * Maths.DegToRad), 1);
        var (sin, cos) = MathF.SinCos(Rng.Effects.Value * MathF.Tau);
        var across = MathF.Sqrt(MathF.Max(1 - along * along, 0));
        return Rotations.Look(direction).Rotate(new Vector3(cos * across, sin * across, along));
    }
}
