namespace Vembleton.Game.Behaviours;

/// <summary>Tumbles the wizard's cube: a steady turn about all three axes.</summary>
public sealed class wizard_cubespin : Component
{
    public Transform? thisTransform;

    protected override void OnCreated() => thisTransform ??= Transform;

    protected override void OnFrame() =>
        thisTransform!.Rotate(new Vector3(200 * Time.Delta, 100 * Time.Delta, 360 * Time.Delta));
}
