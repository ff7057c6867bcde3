namespace Vembleton.Game.Behaviours;

/// <summary>Flickers the muzzle flashes: each frame every flash takes a new length and a new turn about its barrel.</summary>
public sealed class KronvaleGunTip : Component
{
    public Transform[] muzzleFlashes = [];

    protected override void OnFrame()
    {
        foreach (var flash in muzzleFlashes)
        {
            flash.LocalScale = new Vector3(Rng.Effects.Range(0.55f, 0.85f), 1, Rng.Effects.Range(0.35f, 0.55f));
            flash.LocalRotation = Rotations.Euler(Rng.Effects.Range(0, 360), 90, 0);
        }
    }
}
