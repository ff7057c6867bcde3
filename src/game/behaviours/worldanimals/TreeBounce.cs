namespace Vembleton.Game.Behaviours.Worldanimals;

/// <summary>Sets how hard the world's swaying trees dance, for the run.</summary>
public sealed class TreeBounce : Component
{
    public float danceStrength = 0.5f;

    protected override void OnEnabled() => Shader.Globals.SetFloat(FlatOrvelDancing.DanceStrengthValue, danceStrength);
}
