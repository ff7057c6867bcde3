/*
 * The first frame gives the run's main light its colour, cookie and size, and OnFrame then works
 * on that same light. Two PingPong values move the cookie size and the intensity, after which the
 * position of beatSource is held against beatTimes. The last field carries the previous frame's
 * position over, so a beat counts when it lies between the two.
 */
namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Puts the run's sun to a music track: it breathes brighter and dimmer, and takes a new hue on every beat.</summary>
public sealed class HueShiftLightsWithBeat : Component
{
    [Required] public SoundSource beatSource = null!;
    public float[] beatTimes = [];
    public Color baseColor = Color.White;
    public float frontLightIntensity = 1;

    /// <summary>A picture the sun shines through, which slowly widens and narrows.</summary>
    public Texture? cookieTexture;
    public float minCookieSize = 2;
    public float maxCookieSize = 5;
    public Light? mainLight;
    public float last;
    public float cookieSize;
    public bool cookieDirection = true;
    public float cookieSpeed = 0.1f;
    public float minIntensity = 1;
    public float maxIntesity = 2;
    public float intensity;
    public bool intensityDirection = true;
    public float intensitySpeed = 0.5f;

    protected override void OnFirstFrame()
    {
        var run = GameController.instance;
        cookieSize = minCookieSize;
        mainLight = run.lightWithShadow;
        mainLight.Color = baseColor;
        mainLight.Cookie = cookieTexture;
        mainLight.CookieSize = cookieSize;
        run.lightFromFront.Intensity = frontLightIntensity;
    }

    protected override void OnFrame()
    {
        if (mainLight is null)
        {
            return;
        }
        cookieSize = PingPong(cookieSize, ref cookieDirection, minCookieSize, maxCookieSize, cookieSpeed);
        mainLight.CookieSize = cookieSize;
        intensity = PingPong(intensity, ref intensityDirection, minIntensity, maxIntesity, intensitySpeed);
        mainLight.Intensity = intensity;

        var t = beatSource.Position;
        // A position that has gone backwards means the track began again. Going to -1 and not 0
        // lets a beat at time 0 pass the strict comparison below.
        if (t < last)
        {
            last = -1;
        }
        foreach (var beat in beatTimes)
        {
            if (last < beat && beat < t)
            {
                mainLight.Color = WithHue(mainLight.Color, Rng.Effects.Value);
            }
        }
        last = t;
    }

    private static float PingPong(float value, ref bool rising, float min, float max, float speed)
    {
        // The value can step past a limit before it turns. The direction is set, not flipped, so a
        // value still outside keeps heading back in: with the defaults, intensity starts at 0,
        // below 1, and just rises.
        value += Time.Delta * speed * (rising ? 1 : -1);
        if (value > max)
        {
            rising = false;
        }
        else if (value < min)
        {
            rising = true;
        }
        return value;
    }

    /// <summary>The colour with another hue, keeping its saturation, brightness and alpha.</summary>
    public static Color WithHue(Color color, float hue)
    {
        var brightness = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var lowest = MathF.Min(color.R, MathF.Min(color.G, color.B));
        // Black would divide by zero. (1, 0.5, 0.5) gives 0.5, while white and greys give 0, so a
        // new hue leaves them unchanged.
        var saturation = brightness > 0 ? (brightness - lowest) / brightness : 0;
        return Color.FromHsv(hue, saturation, brightness) with { A = color.A };
    }
}
