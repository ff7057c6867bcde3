namespace Vembleton.Game.Behaviours.Vehicles;

/// <summary>Beats a pair of wings up and down about the body's long axis.</summary>
public sealed class FlapWings : Component
{
    public Transform[] wings = [];
    public float beatsPerSecond = 3;
    public float degrees = 35;

    private float phase;

    protected override void OnFrame()
    {
        phase += Time.Delta * beatsPerSecond * MathF.Tau;
        var angle = MathF.Sin(phase) * degrees;
        for (var i = 0; i < wings.Length; i++)
        {
            wings[i].LocalRotation = Rotations.Euler(0, 0, i % 2 == 0 ? angle : -angle);
        }
    }
}
