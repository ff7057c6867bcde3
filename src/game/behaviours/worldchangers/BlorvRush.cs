namespace Vembleton.Game.Behaviours.Worldchangers;

/// <summary>
/// A burrow at the edge of a lane. Every several seconds a rush of little creatures pours out and across, for about a second,
/// and any of them that runs into the avatar's cell is the end of it. Only the avatar's own row is tested.
/// </summary>
public sealed class BlorvRush : PoolableObject
{
    public const float RectWidth = 0.29f;
    public const float RectDepth = 0.52f;

    [Required] public ParticleSystem rush = null!;
    public SoundSource? rushSoundSource;
    public Vector3[]? pBuffer;

    public override void OnPooledEnable() => StartRoutine(Rush());

    public override void OnPooledDisable() => StopAllRoutines();

    private IEnumerator<Wait> Rush()
    {
        yield return Wait.Seconds(Rng.Effects.Range(5.5f, 9f));
        while (true)
        {
            rushSoundSource?.Play();
            var spawnTimer = 1 - Time.Delta;
            rush.Emit(Rng.Effects.Range(0, 2));
            yield return Wait.Frame;
            while (spawnTimer > 0)
            {
                spawnTimer -= Time.Delta;
                rush.Emit(Rng.Effects.Range(0, 2));
                yield return Wait.Frame;
            }
            yield return Wait.Seconds(0.5f);
        }
    }

    protected override void OnFrame()
    {
        if (isPooled || GameController.instance.playerController is not { isDead: false } avatar)
        {
            return;
        }

        var target = avatar.targetPosition;
        if (Maths.RoundToInt(Transform.Position.Z) != Maths.RoundToInt(target.Z) || rush.Count == 0)
        {
            return;
        }

        if (pBuffer is null || pBuffer.Length < rush.Count)
        {
            pBuffer = new Vector3[rush.Count];
        }
        var live = rush.GetWorldPositions(pBuffer);
        var centre = new Vector3(target.X + RectWidth / 2, 0, target.Z + RectDepth / 2);
        var size = new Vector3(RectWidth, 0, RectDepth);
        for (var i = 0; i < live; i++)
        {
            if (VemblePhysics.IsPointInRect(pBuffer[i], centre, size))
            {
                avatar.Kill(DeathTypes.BlorvRush);
                return;
            }
        }
    }
}
