namespace Vembleton.Game.Behaviours.Showlights;

/// <summary>
/// Dances to its song: the front light cycles through the colours, and how strongly it glows and how hard everything drawn
/// with the swaying shader dances follow the parts of the song. The song picks up in the next run where this one left it.
/// </summary>
public sealed class FlatOrvelDancing : Component
{
    public const string DanceStrengthValue = "_FlatOrvel_DanceStrength";
    public const string FrontLightName = "LightSubtleFromFront";

    /// <summary>From which second of the song each row holds, with its dance and light targets and how fast each is reached.</summary>
    private static readonly (float From, float Dance, float Light, float DanceRate, float LightRate)[] SongParts =
    [
        (0, 1, 0.5f, 3, 3),
        (31, 0.25f, 0.25f, 0.25f, 0.25f),
        (60, 0.5f, 0.7f, 0.25f, 0.25f),
        (74, 1, 0.7f, 1, 1),
        (94, 0.5f, 0.5f, 1, 1),
        (110, 0.75f, 0.75f, 3, 1),
        (125, 0.1f, 0.1f, 0.25f, 0.25f),
        (134, 0.12f, 0.12f, 0.25f, 0.25f),
        (149, 0.5f, 0.5f, 1, 1),
        (165, 0.75f, 0.75f, 3, 1),
        (180, 1, 1, 3, 3),
        (196, 0.1f, 0.1f, 0.1f, 0.1f),
        (216, 0, 0, 0.1f, 0.1f),
    ];

    /// <summary>Where the song had got to, carried from run to run.</summary>
    private static float lastMusicTime;

    public Color hsbSource = new(1, 0, 0);
    public float discoLightSpeed = 0.1f;
    [Required] public SoundSource musicPlayer = null!;
    public Light? discoLight;
    public Color normalLightColor;
    public HsbColor discoLightColor;
    public float lightStrength = 0.5f;
    public float danceStrength = 1;

    /// <summary>The row of the song's parts that holds at a time into the song.</summary>
    public static int PartAt(float songTime)
    {
        var row = 0;
        while (row + 1 < SongParts.Length && songTime >= SongParts[row + 1].From)
        {
            row++;
        }

        return row;
    }

    /// <summary>The light and dance targets at a time into the song.</summary>
    public static (float Light, float Dance) TargetsAt(float songTime) => (SongParts[PartAt(songTime)].Light, SongParts[PartAt(songTime)].Dance);

    protected override void OnEnabled()
    {
        discoLight = Scenes.Find(FrontLightName)?.Get<Light>();
        normalLightColor = discoLight?.Color ?? Color.White;
        discoLightColor = hsbSource.ToHsb();
        musicPlayer.Position = lastMusicTime;
    }

    protected override void OnFrame()
    {
        Light(Time.Delta);
        Strengths(Time.Delta);
    }

    private void Light(float dt)
    {
        var hue = discoLightColor.Hue + dt * discoLightSpeed;
        discoLightColor.Hue = hue - MathF.Floor(hue);
        if (discoLight is null)
        {
            return;
        }

        var target = discoLightColor.ToColor();
        var now = discoLight.Color;
        var towards = new Vector4(target.R - now.R, target.G - now.G, target.B - now.B, target.A - now.A);
        var step = towards.Length() <= 0.5f ? towards : Vector4.Normalize(towards) * 0.5f;
        var moved = new Color(now.R + step.X, now.G + step.Y, now.B + step.Z, now.A + step.W);
        discoLight.Color = Color.Lerp(normalLightColor, moved, lightStrength);
    }

    private void Strengths(float dt)
    {
        var songTime = musicPlayer.Position;
        lastMusicTime = songTime;
        var part = SongParts[PartAt(songTime)];
        lightStrength = Maths.Lerp(lightStrength, part.Light, part.LightRate * dt);
        danceStrength = Maths.Lerp(lightStrength, part.Dance, part.DanceRate * dt);
        Shader.Globals.SetFloat(DanceStrengthValue, danceStrength);
    }
}
