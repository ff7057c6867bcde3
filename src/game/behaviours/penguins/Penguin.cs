namespace Vembleton.Game.Behaviours.Penguins;

/// <summary>Gives every lane of the run its own shader, for the sliding run's glinting sea.</summary>
public sealed class Penguin : Component
{
    [Required] public Shader overrideShader = null!;

    protected override void OnCreated()
    {
        if (GameController.instance.OrNull() is { } run)
        {
            run.worldShaderOverride = overrideShader;
        }
    }
}
