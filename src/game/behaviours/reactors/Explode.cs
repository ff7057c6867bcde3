namespace Vembleton.Game;

/// <summary>Takes its object away four seconds after it appears: for bursts made with a copy.</summary>
public sealed class Explode : Component
{
    public const float Lifetime = 4;

    protected override void OnEnabled() => StartRoutine(RemoveLater());

    private IEnumerator<Wait> RemoveLater()
    {
        yield return Wait.Seconds(Lifetime);
        removeThis();
    }

    public void removeThis() => Owner.Destroy();
}
