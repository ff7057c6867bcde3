namespace Vembleton.Game.Behaviours.Worldanimals;

/// <summary>Sets how much the jelly scenery of the sweet lanes wobbles, for the run.</summary>
public sealed class WorldJellyWobbleStrength : Component
{
    public float wobbleStrength = 0.5f;

    protected override void OnEnabled() => Shader.Globals.SetFloat(FlatOrvelDancing.DanceStrengthValue, wobbleStrength);
}
