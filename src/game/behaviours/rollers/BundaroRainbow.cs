namespace Vembleton.Game.Behaviours.Rollers;

/// <summary>
/// A rainbow beam: it stretches out to its full length, lets go and flies on, painting every tree and car its tip touches.
/// The cars it strikes in its first seconds count towards the queen, one a rainbow.
/// </summary>
public sealed class BundaroRainbow : PoolableObject
{
    public const string QueenId = "195";

    /// <summary>The queen comes with the first struck car past this many in one run.</summary>
    public const int CarsBeforeQueen = 4;

    /// <summary>Hits after this many seconds of flight paint but do not count.</summary>
    public const float CountingTime = 4;

    public static int carsHit;

    [Required] public Transform scaleRoot = null!;
    public Material? replaceMaterial;
    [Required] public Transform hitTest = null!;
    public SoundSource? emitAudio;
    public float length;
    public float maxLength;
    public float speed = 10;
    public bool unlockedQueen;
    public bool hitSomething;
    public float timeInFlight;

    /// <summary>Seconds of flight before it goes back to the pool, by when it is far ahead of the view.</summary>
    public float flightTime = 6;

    private bool released;

    public void Launch()
    {
        SetLength(0);
        maxLength = Rng.Range(40f, 100f);
        if (emitAudio is not null)
        {
            emitAudio.Pitch = Rng.Effects.Range(0.8f, 1.1f);
            emitAudio.Play();
        }
        hitSomething = false;
        timeInFlight = 0;
        released = false;
    }

    public void SetLength(float len)
    {
        length = len;
        scaleRoot.LocalScale = new Vector3(1, 1, len);
    }

    public void TestHits()
    {
        var p = hitTest.Position;
        var world = GameController.instance.worldManager;
        if (world.GetBlockingObjectAtWorldPosition(p.X, p.Z)?.Get<BlockingObject>()?.qanimatorMain is { } tree && replaceMaterial is not null)
        {
            tree.Renderer.SharedMaterial = replaceMaterial;
        }

        foreach (var car in world.allCars.AsSpan())
        {
            if (car.isPooled || !VemblePhysics.IsPointInRect(p, car.carPosition, car.ColliderSize))
            {
                continue;
            }
            // A car already painted is not flashed again on every frame that the tip stays over it.
            if (car.qAnimator.GetOverrideMaterial() != replaceMaterial)
            {
                car.qAnimator.SetOverrideMaterial(replaceMaterial);
                if (ObjectPooler.instance.Place("pickupflash", car.Transform.Position + new Vector3(0, 1, -1))?.Get<FlashDisappear>() is { } flash)
                {
                    flash.extraScale = 4;
                }
            }
            if (timeInFlight < CountingTime && !hitSomething && !unlockedQueen)
            {
                carsHit++;
                if (GlobalController.instance.CanUnlockSecretCharacters(false) && carsHit > CarsBeforeQueen)
                {
                    GlobalController.instance.UnlockSecretCharacter(QueenId, false);
                    unlockedQueen = true;
                }
            }
            hitSomething = true;
        }
    }

    protected override void OnFirstFrame() => unlockedQueen = GlobalController.instance.GetCharacterById(QueenId) is { unlocked: true };

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }
        var dt = Time.Delta;
        if (length < maxLength)
        {
            SetLength(MathF.Min(maxLength, length + dt * speed * speed * 2));
        }
        else
        {
            if (!released)
            {
                released = true;
                Transform.SetParent(ObjectPooler.instance.Transform, keepWorldPose: true);
            }
            Transform.Position += Transform.Forward * speed * dt;
        }
        timeInFlight += dt;
        TestHits();
        if (timeInFlight >= flightTime)
        {
            ReturnToPool();
        }
    }
}
