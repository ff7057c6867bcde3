/*
 * Tile enter and exit calls set state that the frame hook acts on. PlayerEntered and PlayerExited
 * keep hasPlayer and latestCell; OnFrame compares hasPlayer with hadPlayer to catch the change,
 * then drives the avatar's height, the music volumes and the front light. Spins run apart from
 * this: DoHop resets rotTimer, OnFrame ticks it, Spin turns it into extraf and
 * DoUpdatePlayerPosition writes that to the character. The music target drops to zero here only on
 * death, so stepping off a tile ends the light show but not the tune.
 */
namespace Vembleton.Game.Themes.Dance;

/// <summary>
/// The dancer's judge. The first tile it steps on in a floor lights the whole floor, sets that floor's partners dancing and
/// changes the tune; while it stays on that tile the front light wheels through the colours and the dance music plays. It
/// also says hello at the start of the run, now and then spins on a forward hop, and dances whenever it lands on a tile.
/// </summary>
public sealed class DanceFloorCheck : Component
{
    public const string FrontLightName = "LightSubtleFromFront";
    public const float maxMusicVolume = 0.8f;

    private const float SecondDanceChance = 0.94f;
    private const float SpinChance = 0.95f;

    public Color hsbSource = Color.White;
    public float discoLightSpeed = 1.5f;
    public SoundSource? danceMusic;

    /// <summary>The world's own tune, which gives way to the dance music while it plays.</summary>
    public SoundSource? worldMusic;
    public QAnimator? qanim;
    public ParticleSystem? feetParticles;
    public PlayerController? player;
    public bool hasPlayer;
    /// <summary>
    /// The value of hasPlayer that OnFrame last acted on; a difference between the two marks the
    /// frame of arriving or leaving.
    /// </summary>
    public bool hadPlayer;
    public HsbColor discoLightColor;
    public Light? discoLight;
    public Color normalLightColor;
    public DazoDancerFloorNew? latestCell;
    public float targetMusicVolume;
    /// <summary>
    /// Moves linearly towards targetMusicVolume; the sound source gets an eased copy, so this is
    /// not the volume heard.
    /// </summary>
    public float musicVolume;
    public float useHeightOffset = 0.3f;
    public SoundClip[] welcomeSounds = [];
    public SoundClip[] welcomeSoundsKO = [];
    public PlayerController? playerController;
    public Transform? playerTransform;
    public float extraf;
    public bool doingDance2;

    public readonly PasrTimer rotTimer = new(0, 0, 0, 0.25f);
    public readonly Wait particleWait = Wait.Seconds(0.12f);

    private readonly Wait welcomePause = Wait.Seconds(0.4f);
    /// <summary>
    /// The world tune's volume before the dance music began, or -1 while none is held.
    /// </summary>
    private float worldMusicVolume = -1;

    /// <summary>The animation names of each look's two dances, built once.</summary>
    private static readonly string[][] DanceNames =
    [
        [DanceName(DazoDancersKinds.DazoSmall, 1), DanceName(DazoDancersKinds.DazoSmall, 2)],
        [DanceName(DazoDancersKinds.DazoMid, 1), DanceName(DazoDancersKinds.DazoMid, 2)],
        [DanceName(DazoDancersKinds.DazoOlder, 1), DanceName(DazoDancersKinds.DazoOlder, 2)],
    ];

    public bool IsSpinning => !rotTimer.isFinished();

    /// <summary>
    /// For the youngster and dance 1 this gives "char-dazokid-idle-dance-1"; a dance number other
    /// than 1 gives the second name.
    /// </summary>
    public static string DanceName(DazoDancersKinds kind, int dance) =>
        "char-" + DazoDancerPlayer.KindName(kind) + (dance == 1 ? "-idle-dance-1" : "-idle-dance-2");

    protected override void OnEnabled()
    {
        discoLight = Scenes.Find(FrontLightName)?.Get<Light>();
        // This becomes the colour the light returns to, so the light must be showing its normal
        // colour when the component is enabled.
        normalLightColor = discoLight?.Color ?? Color.White;
        discoLightColor = hsbSource.ToHsb();
        player = GameController.instance.OrNull()?.playerController.OrNull();
        danceMusic?.Loop = true;
    }

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.OrNull()?.playerController.OrNull();
        playerTransform = playerController?.CharacterMeshTransform;
        // DoHop starts a spin only when this timer is finished, so it is run out before the first
        // hop.
        rotTimer.Complete();
        StartRoutine(Welcome());
    }

    private IEnumerator<Wait> Welcome()
    {
        // Holds the greeting until the wipe's title is on screen; with no wipe controller the loop
        // ends at once.
        while (WipeController.instance.OrNull() is { } wipe && !wipe.isTitleOnScreen())
        {
            yield return Wait.Frame;
        }
        yield return welcomePause;
        // Korean falls back to the general lines when it has none of its own.
        var lines = Localisation.currentLanguage == LanguageCode.KO && welcomeSoundsKO.Length > 0 ? welcomeSoundsKO : welcomeSounds;
        if (lines.Length > 0 && Get<SoundSource>() is { } source)
        {
            source.Clip = lines[Rng.Effects.Range(0, lines.Length)];
            source.Play();
        }
    }

    public void PlayerEntered(DazoDancerFloorNew cell)
    {
        doingDance2 = false;
        var dancer = player.OrNull()?.Get<DazoDancerPlayer>();
        if (dancer is not null)
        {
            // The enum value is the row index, so the rows of DanceNames must stay in the order of
            // DazoDancersKinds.
            var names = DanceNames[(int)dancer.dazoDancerkind];
            // About 6 landings in 100 get the second dance.
            if (Rng.Effects.Value > SecondDanceChance)
            {
                qanim?.PlayAnimation(names[1]);
                StartRoutine(SecondDance());
            }
            else
            {
                qanim?.PlayAnimation(names[0]);
            }
        }

        // The dance above plays on every landing, but a dead avatar or an already lit floor goes
        // no further, so partners and tune change once for each lighting.
        if (player is not { isDead: false } || cell.doingDancerOK)
        {
            return;
        }

        latestCell = cell;
        hasPlayer = true;
        useHeightOffset = cell.HeightOffset;
        foreach (var tile in cell.dazoDancerFloors)
        {
            // Marking every tile in the list, not just the one stepped on, is what stops the
            // neighbours from lighting the floor again.
            tile.SetDisco(true);
            tile.doingDancerOK = true;
        }
        foreach (var partner in cell.dazoDancerPartners)
        {
            partner.StartDancing();
        }
        dancer?.SwapMusic();
        StartRoutine(FeetPuff());
    }

    public void PlayerExited(DazoDancerFloorNew cell)
    {
        // Only the tile that lit the floor can end the show. If the avatar enters a new floor's
        // tile before the old one reports its exit, that late exit is ignored.
        if (cell == latestCell)
        {
            hasPlayer = false;
            doingDance2 = false;
        }
    }

    private IEnumerator<Wait> SecondDance()
    {
        doingDance2 = true;
        yield return Wait.Seconds(Rng.Effects.Range(1f, 2f));
        doingDance2 = false;
    }

    private IEnumerator<Wait> FeetPuff()
    {
        yield return particleWait;
        feetParticles?.Emit(Rng.Effects.Range(2, 4));
    }

    protected override void OnFrame()
    {
        if (player.OrNull() is not { } avatar)
        {
            return;
        }
        var dt = Time.Delta;
        if (hasPlayer)
        {
            // Written each frame while on the lighting tile and zeroed otherwise, so a value set
            // elsewhere on the avatar does not last.
            avatar.extraHeightOffset = useHeightOffset;
            if (avatar.isDead)
            {
                // The rest of this branch still runs; the next frame takes the other branch and
                // restores the light.
                hasPlayer = false;
            }
            if (!hadPlayer)
            {
                hadPlayer = true;
                targetMusicVolume = maxMusicVolume;
                if (danceMusic is { IsPlaying: false })
                {
                    // Silent music starts at full level instead of fading in; music already
                    // playing moves there gradually.
                    musicVolume = maxMusicVolume;
                }
            }
        }
        else
        {
            avatar.extraHeightOffset = 0;
            if (hadPlayer)
            {
                discoLight?.Color = normalLightColor;
                hadPlayer = false;
            }
        }

        // Comes after the arrival step so that death overrides a target set in the same frame.
        if (avatar.isDead)
        {
            targetMusicVolume = 0;
        }
        playerController.OrNull()?.playJumpAnim = !hasPlayer;
        Music(dt);
        Light(dt);
        // A dead avatar's spin is held at its current angle, since Spin only reads the timer.
        if (!avatar.isDead)
        {
            rotTimer.Tick(dt);
        }
    }

    private void Music(float dt)
    {
        // Two units a second, so a fade from 0.8 to silence takes 0.4 seconds.
        musicVolume = Maths.MoveTowards(musicVolume, targetMusicVolume, 2 * dt);
        if (danceMusic is not { } music)
        {
            return;
        }
        music.Volume = Easing.EaseInOut(musicVolume, EasingType.Cubic);
        if (music.IsPlaying && musicVolume < 0.001f)
        {
            music.Stop();
        }
        else if (!music.IsPlaying && musicVolume > 0)
        {
            music.Play();
        }
        GiveWay(music);
    }

    // The world's tune fades down as the dance music comes up, and back when it stops.
    private void GiveWay(SoundSource music)
    {
        if (worldMusic is null)
        {
            return;
        }
        if (music.IsPlaying)
        {
            // The volume is taken only once per spell of dance music; reading it again would pick
            // up the lowered value. With 0.5 held and the dance music at 0.8, the world tune plays
            // at 0.1.
            if (worldMusicVolume < 0)
            {
                worldMusicVolume = worldMusic.Volume;
            }
            worldMusic.Volume = worldMusicVolume * (1 - Maths.Clamp01(music.Volume));
        }
        else if (worldMusicVolume >= 0)
        {
            worldMusic.Volume = worldMusicVolume;
            worldMusicVolume = -1;
        }
    }

    private void Light(float dt)
    {
        if (discoLight is null)
        {
            return;
        }
        Color target;
        if (hasPlayer)
        {
            var hue = discoLightColor.Hue + dt * discoLightSpeed;
            // Keeps the fraction only, so the hue wraps round: 0.98 plus 0.03 becomes 0.01.
            discoLightColor.Hue = hue - MathF.Floor(hue);
            target = discoLightColor.ToColor();
        }
        else
        {
            target = normalLightColor;
        }
        var now = discoLight.Color;
        var towards = new Vector4(target.R - now.R, target.G - now.G, target.B - now.B, target.A - now.A);
        // Limits the change to 0.5 a frame, whatever the frame time. A shorter gap is closed in
        // one step, which also keeps a zero vector away from Normalize.
        var step = towards.Length() <= 0.5f ? towards : Vector4.Normalize(towards) * 0.5f;
        discoLight.Color = new Color(now.R + step.X, now.G + step.Y, now.B + step.Z, now.A + step.W);
    }

    public void DoHop()
    {
        // About one hop in twenty passes the roll, and it must also be forward with no spin under
        // way.
        if (Rng.Effects.Value > SpinChance && playerController is { LastDirectionHopped: TouchController.Up } && rotTimer.isFinished())
        {
            rotTimer.Reset();
            StartRoutine(Spin());
        }
    }

    private IEnumerator<Wait> Spin()
    {
        while (!rotTimer.isFinished())
        {
            // Runs from 0 to 360 degrees as the timer's value falls from 1 to 0; a value of 0.75
            // gives 90.
            extraf = (1 - rotTimer.GetValue()) * 360;
            yield return Wait.Frame;
        }
        extraf = 0;
    }

    public void DoUpdatePlayerPosition()
    {
        // Outside a spin the rotation is left untouched.
        if (IsSpinning && playerTransform is not null)
        {
            playerTransform.LocalRotation = Rotations.Euler(0, extraf, 0);
        }
    }
}
