namespace Vembleton.Game.Behaviours.Companions;

/// <summary>
/// A bang in two beats: flat flashes that swell and twist for a fifth of a second, then the shower of sparks they give way to.
/// </summary>
public sealed class ZiBao : Component
{
    private const float FlashSeconds = 0.2f;

    public float lifeTime;
    [Required] public ParticleSystem ps = null!;
    public SceneObject[] whilePlane = [];

    protected override void OnEnabled()
    {
        lifeTime = 0;
        foreach (var plane in whilePlane)
        {
            plane.SetActive(true);
        }
        ps.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (lifeTime > FlashSeconds)
        {
            lifeTime = 0;
            foreach (var plane in whilePlane)
            {
                plane.SetActive(false);
            }
            ps.Owner.SetActive(true);
            return;
        }
        lifeTime += Time.Delta;
        for (var i = 0; i < whilePlane.Length; i++)
        {
            var plane = whilePlane[i].Transform;
            plane.LocalScale = new Vector3(1 + 2 * lifeTime);
            plane.LocalRotation *= Rotations.Euler(0, 0, 2 * (i + 1));
        }
    }
}
