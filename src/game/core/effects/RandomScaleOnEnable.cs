namespace Vembleton.Game.Core.Effects;

/// <summary>Takes a random size each time it is switched on.</summary>
public sealed class RandomScaleOnEnable : Component
{
    public Vector3 minScale = Vector3.One;
    public Vector3 maxScale = Vector3.One;
    public bool uniform = true;

    protected override void OnEnabled() =>
        Transform.LocalScale = minScale + (maxScale - minScale) * (uniform ? new Vector3(Rng.Value) : new Vector3(Rng.Value, Rng.Value, Rng.Value));
}
