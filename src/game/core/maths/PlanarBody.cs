namespace Vembleton.Game.Core;

/// <summary>Drifts its object in the x-y plane with the fixed step.</summary>
public sealed class PlanarBody : Component
{
    public bool simulated = true;
    public Vector2 velocity;

    public void Sleep() => velocity = Vector2.Zero;

    protected override void OnFixedStep()
    {
        if (simulated)
        {
            Transform.Position += velocity.WithZ(0) * Time.Delta;
        }
    }
}
