namespace Vembleton.Game.Behaviours.Rollers;

/// <summary>A coloured streak that rises from a picked-up thing, faster and faster, and is gone in a moment.</summary>
public sealed class BundaroShootingStar : PoolableObject
{
    [Required] public TrailRenderer trail = null!;
    public float accel = 15;
    public float speed;
    public Vector3 pos;

    /// <summary>Seconds before it goes back to the pool, by when it is far above the view.</summary>
    public float lifetime = 2;

    private float age;

    public void Setup(Color colour)
    {
        trail.SetColor(colour);
        trail.Clear();
        speed = 15;
        var position = Transform.Position;
        pos = new Vector3(position.X, 0, position.Z);
        age = 0;
    }

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }
        var dt = Time.Delta;
        speed += accel * dt;
        pos.Y += speed * dt;
        Transform.Position = pos;
        age += dt;
        if (age >= lifetime)
        {
            ReturnToPool();
        }
    }
}
