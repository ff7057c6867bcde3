/*
 * Each frame works out scale and Z rotation afresh from sine waves of the clock, around the scale
 * recorded at creation, so no drift builds up; any other local rotation is overwritten.
 */
namespace Vembleton.Game.Roster;

/// <summary>Swells and rocks a little, to catch the eye.</summary>
public sealed class Throb : Component
{
    public float swell = 0.06f;
    public float rockDegrees = 3;
    public float tempo = 1;

    private Vector3 restingScale;

    protected override void OnCreated() => restingScale = Transform.LocalScale;

    protected override void OnFrame()
    {
        Transform.LocalScale = restingScale * (1 + swell * MathF.Sin(6 * tempo * Time.Now));
        Transform.LocalRotation = Rotations.Euler(0, 0, rockDegrees * MathF.Sin(3 * tempo * Time.Now));
    }
}
