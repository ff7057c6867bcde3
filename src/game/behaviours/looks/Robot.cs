namespace Vembleton.Game.Behaviours.Looks;

/// <summary>
/// A clockwork body that rattles: one frame in four its mesh is knocked a little off its place. At death it bursts, and unless
/// a car or train only clipped it from the side, its body goes and its ticking stops.
/// </summary>
public sealed class Robot : Component
{
    public PlayerController? player;
    public Transform? meshTransform;
    public SceneObject? explosionDeath;
    public bool playedDeath;

    public void Explode() => explosionDeath?.SetActive(true);

    protected override void OnFirstFrame()
    {
        player ??= GameController.instance.playerController;
        meshTransform ??= player.CharacterMeshTransform;
    }

    // After the avatar has placed its mesh for the frame, so the rattle rides on the hop instead of flattening it.
    protected override void OnLateFrame()
    {
        if (player is not { } avatar || meshTransform is not { } mesh)
        {
            return;
        }
        if (avatar.isDead)
        {
            if (!playedDeath)
            {
                playedDeath = true;
                Die(avatar, mesh);
            }
            return;
        }
        if (Rng.Effects.Range(0, 4) == 0)
        {
            mesh.LocalPosition += new Vector3(Rng.Effects.Range(-0.02f, 0.02f), Rng.Effects.Range(0, 0.02f), Rng.Effects.Range(-0.02f, 0.02f));
        }
    }

    private void Die(PlayerController avatar, Transform mesh)
    {
        Explode();
        if (avatar.deathType is DeathTypes.CarSide or DeathTypes.TrainSide)
        {
            return;
        }
        if (mesh.Get<MeshRenderer>() is { } body)
        {
            body.Enabled = false;
        }
        mesh.Get<SoundSource>()?.Stop();
    }
}
