namespace Vembleton.Game.Behaviours.Worldchangers;

/// <summary>
/// A night-time escape under a blue moon, with dogs barking somewhere behind every so often; when he is caught, nothing of him
/// is left to see.
/// </summary>
public sealed class GingerbreadMan : Component
{
    public SceneObject? characterMesh;
    public SoundClip[] dogsBarkingClips = [];
    public SoundSource? dogsBarkingSource;
    public float minBarkSeconds = 7;
    public float maxBarkSeconds = 30;
    public float nextBarkTimer;

    protected override void OnCreated()
    {
        var run = GameController.instance;
        run.SetAmbientLight(new Color(0, 0, 1, 1));
        run.lightFromFront.Color = new Color(73 / 255f, 136 / 255f, 1);
        run.lightWithShadow.Color = new Color(139 / 255f, 139 / 255f, 1);
        nextBarkTimer = Rng.Effects.Range(0.5f, 2f);
    }

    protected override void OnFrame()
    {
        if (dogsBarkingSource is not { IsPlaying: false } source || (nextBarkTimer -= Time.Delta) >= 0)
        {
            return;
        }
        nextBarkTimer = Rng.Effects.Range(minBarkSeconds, maxBarkSeconds);
        if (dogsBarkingClips.Length > 0)
        {
            source.Clip = dogsBarkingClips[Rng.Effects.Range(0, dogsBarkingClips.Length)];
            source.Play();
        }
    }

    public void DoKill() => characterMesh?.SetActive(false);
}
