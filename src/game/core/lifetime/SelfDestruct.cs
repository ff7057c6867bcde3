namespace Vembleton.Game.Core.Lifetime;

/// <summary>Is destroyed some seconds after it starts.</summary>
public sealed class SelfDestruct : Component
{
    public float destroyAfterSeconds = 5;

    protected override void OnFirstFrame() => Owner.Destroy(destroyAfterSeconds);
}
