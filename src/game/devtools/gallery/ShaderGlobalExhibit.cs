namespace Vembleton.Game.Devtools.Gallery;

/// <summary>Sets a global shader value, which every material that declares it reads; a hop switches it between its two settings.</summary>
public sealed class ShaderGlobalExhibit : Component
{
    public string property = "";
    public float off;
    public float on = 1;
    public TextMesh? label;

    private bool isOn = true;

    public void DoHop()
    {
        isOn = !isOn;
        Apply();
    }

    protected override void OnEnabled() => Apply();

    protected override void OnDisabled() => Shader.Globals.SetFloat(property, off);

    private void Apply()
    {
        Shader.Globals.SetFloat(property, isOn ? on : off);
        label?.SetText(isOn ? "DANCING: SPACE STOPS IT" : "STILL: SPACE STARTS IT");
    }
}
