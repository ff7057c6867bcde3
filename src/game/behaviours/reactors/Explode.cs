namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>
/// Takes its object away four seconds after it appears: for bursts made with a copy. A copy that its spawner keeps for
/// reuse is put away instead of destroyed.
/// </summary>
public sealed class Explode : Component
{
    public const float Lifetime = 4;

    /// <summary>Set by the spawner that made this copy and will bring it out again.</summary>
    internal bool reuse;

    private float left;

    protected override void OnEnabled() => left = Lifetime;

    protected override void OnFrame()
    {
        if ((left -= Time.Delta) <= 0)
        {
            removeThis();
        }
    }

    public void removeThis()
    {
        if (reuse)
        {
            Owner.SetActive(false);
        }
        else
        {
            Owner.Destroy();
        }
    }
}
