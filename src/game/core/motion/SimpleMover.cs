/*
 * Samples one curve per axis every frame and writes the three results as the local position, with
 * lerpValue as the running curve time.
 */
namespace Vembleton.Game.Core.Motion;

/// <summary>Moves along three curves.</summary>
public sealed class SimpleMover : Component
{
    public Curve xMovement = new();
    public Curve yMovement = new();
    public Curve zMovement = new();
    public float lerpValue;
    public float speed = 1;

    protected override void OnFirstFrame() => MoveTo(0);

    protected override void OnFrame()
    {
        // Moving comes before advancing, so a preset lerpValue is itself shown before it grows.
        MoveTo(lerpValue);
        lerpValue += Time.Delta * speed;
    }

    private void MoveTo(float time) =>
        Transform.LocalPosition = new Vector3(xMovement.Evaluate(time), yMovement.Evaluate(time), zMovement.Evaluate(time));
}
