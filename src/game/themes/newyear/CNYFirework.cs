namespace Vembleton.Game.Themes.NewYear;

/// <summary>
/// A rocket standing at the lane side that goes up the first time the player passes it, wavers off its stand as gravity
/// takes it, and bursts at the top 1.4 seconds after the launch.
/// </summary>
public sealed class CNYFirework : PoolablePlayerTriggerable
{
    public SoundClip? shootSound;
    public SoundSource? audioSource;
    [Required] public SceneObject explosionPrefab = null!;
    public ParticleSystem? fireTrail;
    [Required] public Transform fireworkTransform = null!;
    public PasrTimer fireworkTimer = new(0, 0, 0, 1.4f);
    public PasrTimer gravityTimer = new(0, 0, 0, 2.6f);
    public float maxHeight;
    public float randX;
    public float randZ;
    public bool isFlying;
    public bool launched;

    private readonly CopyShelf shelf = new();

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        isFlying = false;
        launched = false;
        fireworkTransform.Owner.SetActive(true);
        fireworkTransform.LocalPosition = Vector3.Zero;
    }

    public override void OnPlayerEntered(PlayerController player) => ShootFirework();

    /// <summary>Sends the rocket up just as if the player had passed it; a rocket goes up once.</summary>
    public void ShootFirework()
    {
        (hasTriggered, hasExited) = (true, true);
        if (launched)
        {
            return;
        }
        launched = true;
        fireworkTimer.Reset();
        gravityTimer.Reset();
        if (audioSource is not null)
        {
            audioSource.PlayOneShot(shootSound);
            audioSource.Pitch = Rng.Effects.Range(0.96f, 1.1f);
        }
        randX = Rng.Effects.Range(-0.4f, 0.4f);
        randZ = Rng.Effects.Range(-0.4f, 0.4f);
        maxHeight = Rng.Effects.Range(5f, 6f);
        fireTrail?.Play();
        isFlying = true;
    }

    protected override void OnFrame()
    {
        if (!isFlying)
        {
            return;
        }
        var a = Easing.EaseOut(1 - fireworkTimer.Tick(Time.Delta), EasingType.Quintic);
        var g = Easing.EaseInOut(1 - gravityTimer.Tick(Time.Delta), EasingType.Quintic);
        var t = Maths.Clamp01(1 - fireworkTimer.GetValue());
        var at = fireworkTransform.LocalPosition;
        fireworkTransform.LocalPosition = new Vector3(
            at.X + ((randX - at.X) * t), (maxHeight * a) - (0.8f * g * t), at.Z + ((randZ - at.Z) * t));
        if (fireworkTimer.isFinished())
        {
            isFlying = false;
            fireworkTransform.Owner.SetActive(false);
            shelf.Take(explosionPrefab, fireworkTransform.Position, Quaternion.Identity);
        }
    }
}
