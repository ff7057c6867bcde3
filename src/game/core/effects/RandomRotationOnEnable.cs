namespace Vembleton.Game.Core.Effects;

/// <summary>Faces a random way each time it is switched on.</summary>
public sealed class RandomRotationOnEnable : Component
{
    public bool constrainToSet = true;
    public float[] setRotations = [0, 90, 180, 270];

    protected override void OnEnabled() =>
        Transform.EulerAngles += Vector3.UnitY * (constrainToSet ? setRotations.RandomElement() : Rng.Range(0f, 360f));
}
