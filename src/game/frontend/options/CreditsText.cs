namespace Vembleton.Game.Frontend;

/// <summary>Shows an authored text as it stands, in every language.</summary>
public sealed class CreditsText : Component
{
    [Required] public TextMesh textMesh = null!;
    public string sourceText = "";

    protected override void OnEnabled() => textMesh.Text = sourceText;
}
