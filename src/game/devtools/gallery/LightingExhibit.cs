namespace Vembleton.Game.Devtools.Gallery;

/// <summary>
/// Dims the stage for its lamps and throws a drifting cookie from the stage's sun. A hop switches between lighting every lamp
/// at each pixel and lighting only the brightest so, the rest at the corners of faces.
/// </summary>
public sealed class LightingExhibit : Component
{
    public string sunName = "LightSunShadow";
    public Texture? cookie;
    public float cookieSize = 4;
    public float shadowStrength = 0.6f;
    public float sunIntensity = 1;
    public Color ambient = new(0.3f, 0.32f, 0.45f);

    /// <summary>World units a second that the sun, and so its cookie, slides by.</summary>
    public Vector3 drift = new(0.5f, 0, 0.2f);

    public int fewestPixelLights = 1;
    public TextMesh? countLabel;

    private Light? sun;
    private int before;

    public void DoHop()
    {
        Lighting.PixelLightCount = Lighting.PixelLightCount == fewestPixelLights ? before : fewestPixelLights;
        countLabel?.SetText(Lighting.PixelLightCount == fewestPixelLights ? "ONE LAMP A PIXEL" : "EVERY LAMP AT EVERY PIXEL");
    }

    protected override void OnEnabled()
    {
        before = Lighting.PixelLightCount;
        Lighting.Ambient = ambient;
        sun = Scenes.Find(sunName)?.Get<Light>();
        if (sun is not null)
        {
            (sun.Cookie, sun.CookieSize, sun.ShadowStrength, sun.Intensity) = (cookie, cookieSize, shadowStrength, sunIntensity);
        }
    }

    protected override void OnFrame()
    {
        if (sun.OrNull() is { } shining)
        {
            shining.Transform.Position += drift * Time.Delta;
        }
    }

    protected override void OnDisabled() => Lighting.PixelLightCount = before;
}
