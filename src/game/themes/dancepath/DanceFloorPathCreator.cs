/*
 * Turns each lane announced by StripSpawnedEvent into pooled tiles, which report back through
 * PlayerEntered, PlayerExited and Forget. Those callbacks keep hasPlayer, latestCell and the list
 * of live cells up to date, and OnFrame acts on them. Stay goes first in the frame, because it
 * pays the awards and settles hasPlayer and the music target that LightAhead, Music and Light then
 * work from. DoHop and DoUpdatePlayerPosition stand apart from this and share only rotTimer, with
 * which they spin the avatar.
 */
namespace Vembleton.Game.Themes.DancePath;

/// <summary>
/// Lays a winding path of dance tiles across the grass, road and rail lanes as they come, and scores the time the avatar
/// spends on it: every second and a half on the tiles pays an award one point bigger than the last, up to 25. While the
/// avatar is on the path the front light wheels through the colours, the dance music plays, the tiles ahead light up and the
/// dancer dances.
/// </summary>
public sealed class DanceFloorPathCreator : Component
{
    /// <summary>
    /// Compared with stripCount, which starts at zero, so the twelfth lane after enabling is the
    /// first that may carry a tile.
    /// </summary>
    public const int FirstLaneWithPath = 11;
    public const int startPointsPerBump = 1;
    public const int maxPointsPerBump = 25;
    public const int MinColumn = -4;
    public const int MaxColumn = 3;
    public const float StepChance = 0.3f;
    public const float maxMusicVolume = 0.4f;
    public const float LitAhead = 3;
    public const float SecondDanceChance = 0.06f;
    public const float SpinChance = 0.05f;
    public const string FrontLightName = "LightSubtleFromFront";
    public const string NoFloorError = "Won a dance point but not on a dancefloor!!";

    public int stripCount;
    public int currCol;
    public Color hsbSource = Color.White;
    public float discoLightSpeed = 1.5f;
    public SoundClip? pointsSound;
    public SoundSource? danceMusic;
    public QAnimator? qanim;
    public ParticleSystem? feetParticles;
    public PlayerController? player;
    public bool hasPlayer;
    /// <summary>
    /// The state Stay last acted on; where it differs from hasPlayer, the avatar has just stepped
    /// on or off the path.
    /// </summary>
    public bool hadPlayer;
    public float secondsPerPoint = 1.5f;
    public float secondsUntilNextPoint;
    public HsbColor discoLightColor;
    public Light? discoLight;
    public Color normalLightColor = Color.White;
    public DanceFloor? latestCell;
    public int pointsPerBump = startPointsPerBump;
    public float targetMusicVolume;
    public float musicVolume;
    public float useHeightOffset = 0.3f;
    public SoundClip[] welcomeSounds = [];
    public SoundClip[] welcomeSoundsKO = [];
    public readonly ShuffleBag<int> steps = [];
    public readonly List<DanceFloor> cells = [];
    public PlayerController? playerController;
    public Transform? playerTransform;
    public readonly PasrTimer rotTimer = new(0, 0, 0, 0.25f);
    public float extraf;
    public float particleWait = 0.12f;
    public bool doingDance2;

    public string idleAnimation = "char-dancer-idle";
    public string danceAnimation = "char-dancer-idle-dance";
    public string secondDanceAnimation = "char-dancer-idle-dance-2";

    // Timed steps run off the frame hook rather than as routines, so that a hop onto the path allocates nothing.
    private float puffIn = -1;
    private float secondDanceLeft;
    private WorldManager? worldManager;
    private Action<Strip>? stripHandler;

    protected override void OnCreated()
    {
        steps.Add(-1, 3);
        steps.Add(1, 3);
        // Finished from the start, so that DoUpdatePlayerPosition leaves the avatar's rotation
        // alone until DoHop begins a turn.
        rotTimer.Complete();
    }

    protected override void OnEnabled()
    {
        discoLight = Scenes.Find(FrontLightName)?.Get<Light>();
        // Must be read before Light begins to tint the lamp, since this is the colour it goes back
        // to off the path.
        normalLightColor = discoLight?.Color ?? Color.White;
        discoLightColor = hsbSource.ToHsb();
        player = GameController.instance.playerController.OrNull();
        danceMusic?.Loop = true;
        stripCount = 0;
        // The delegate and the world manager it is added to are both kept, so that OnDisabled
        // takes the same handler off the same object.
        stripHandler ??= HandleStripSpawned;
        worldManager = GameController.instance.worldManager;
        worldManager.StripSpawnedEvent += stripHandler;
        secondsUntilNextPoint = NextWait(secondsUntilNextPoint);
    }

    protected override void OnDisabled() => worldManager?.StripSpawnedEvent -= stripHandler;

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController.OrNull();
        playerTransform = playerController?.CharacterMeshTransform;
        qanim ??= playerController?.qanimator;
        StartRoutine(Welcome());
    }

    private IEnumerator<Wait> Welcome()
    {
        while (WipeController.instance.OrNull() is { } wipe && !wipe.isTitleOnScreen())
        {
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(0.4f);
        var clips = Localisation.currentLanguage == LanguageCode.KO ? welcomeSoundsKO : welcomeSounds;
        if (clips.Length > 0 && Get<SoundSource>() is { } voice)
        {
            voice.Clip = clips[Rng.Effects.Range(0, clips.Length)];
            voice.Play();
        }
    }

    /// <summary>The wait before the next award: a full one, shortened by however far the last one overshot.</summary>
    public float NextWait(float remaining) => Math.Max(Math.Min(secondsPerPoint, secondsPerPoint + remaining), 0);

    /// <summary>
    /// Lanes of other kinds are counted but get no tile. A sideways step lays a second tile on the
    /// same lane to keep the path joined: from column 1 with a step of -1, the lane gets tiles at 1
    /// and 0, and the next one goes on from 0. A step that would leave columns -4 to 3 is dropped,
    /// and the path runs straight on.
    /// </summary>
    public void HandleStripSpawned(Strip strip)
    {
        if (stripCount >= FirstLaneWithPath && strip.Category is Strip.LaneCategory.Grass or Strip.LaneCategory.Road or Strip.LaneCategory.Train)
        {
            PlaceTile(currCol, strip);
            if (Rng.Value < StepChance)
            {
                var next = currCol + steps.Next();
                if (next is >= MinColumn and <= MaxColumn)
                {
                    currCol = next;
                    PlaceTile(currCol, strip);
                }
            }
        }
        stripCount++;
    }

    public void PlaceTile(int col, Strip strip)
    {
        // The tile is fetched before the cell is cleared, so when the pool has none to give the
        // lane keeps its occupant.
        if (ObjectPooler.instance.GetPooledGameObject(DanceFloor.PoolKey)?.Get<DanceFloor>() is not { } tile)
        {
            return;
        }
        var onRails = strip.Category == Strip.LaneCategory.Train;
        var position = new Vector3(col, strip.heightOffset, strip.Transform.Position.Z);
        if (onRails)
        {
            // The rise of 0.126 is the difference between GroundOffset and TrainOffset (0.125 +
            // 0.126 = 0.251), so these three numbers have to change together.
            position += new Vector3(-0.001f, 0.126f, 0.001f);
        }
        tile.Transform.Position = position;
        tile.Init(this, onRails ? DanceFloor.TrainOffset : DanceFloor.GroundOffset);
        if (strip.GetOccupant(col) is { } occupant)
        {
            strip.ClearOccupant(col);
            occupant.ReturnToPool();
        }
        strip.Occupy(col, tile);
        // A tile is listed once however often the pool hands it out again, and leaves the list when it is put away.
        if (!cells.Contains(tile))
        {
            cells.Add(tile);
        }
        tile.discoOn = false;
    }

    /// <summary>Called by a tile going back to its pool.</summary>
    public void Forget(DanceFloor cell)
    {
        cells.Remove(cell);
        if (ReferenceEquals(latestCell, cell))
        {
            // Award tests for this null: it still pays the points, but has no tile to show them
            // on.
            latestCell = null;
        }
    }

    public void PlayerEntered(DanceFloor cell)
    {
        if (player is null || player.isDead)
        {
            return;
        }
        cell.SetDisco(true);
        latestCell = cell;
        hasPlayer = true;
        useHeightOffset = cell.HeightOffset;
        // A second dance under way is not cut short by landing on another tile.
        if (!doingDance2)
        {
            if (Rng.Effects.Value < SecondDanceChance)
            {
                qanim?.PlayAnimation(secondDanceAnimation);
                doingDance2 = true;
                secondDanceLeft = Rng.Effects.Range(1f, 2f);
            }
            else
            {
                qanim?.PlayAnimation(danceAnimation);
            }
        }
        // Each tile entered restarts the wait, so hops closer together than 0.12 s share one puff.
        puffIn = particleWait;
    }

    public void PlayerExited(DanceFloor cell)
    {
        cell.discoOn = false;
        // When the next tile reports its entry before this one reports its exit, latestCell is
        // already the new tile, and the late exit must not end the dance.
        if (!ReferenceEquals(cell, latestCell))
        {
            return;
        }
        hasPlayer = false;
        qanim?.PlayAnimation(idleAnimation);
        doingDance2 = false;
    }

    protected override void OnFrame()
    {
        if (player is null)
        {
            return;
        }
        var dt = Time.Delta;
        Stay(player, dt);
        if (player.isDead)
        {
            // Has to follow Stay, which raises the target on the frame the avatar steps on.
            targetMusicVolume = 0;
        }
        if (playerController is not null)
        {
            playerController.playJumpAnim = !hasPlayer;
        }
        if (hasPlayer)
        {
            LightAhead(player.Transform.Position.Z);
        }
        Timers(dt);
        Music(dt);
        Light(dt);
        if (!player.isDead)
        {
            rotTimer.Tick(dt);
        }
    }

    /// <summary>
    /// The countdown stands still off the path and is not refilled on return: an avatar that leaves
    /// with 0.6 s to go is paid 0.6 s after stepping back on, though the award starts again at one
    /// point.
    /// </summary>
    private void Stay(PlayerController avatar, float dt)
    {
        if (hasPlayer)
        {
            avatar.extraHeightOffset = useHeightOffset;
            if (!hadPlayer)
            {
                hadPlayer = true;
                pointsPerBump = startPointsPerBump;
                targetMusicVolume = maxMusicVolume;
                // Silent music starts at full strength, while music still fading out climbs back
                // from where it had got to.
                if (danceMusic is not { IsPlaying: true })
                {
                    musicVolume = maxMusicVolume;
                }
            }
            if (avatar.isDead)
            {
                // hadPlayer stays true here, so the next frame's call takes the stepping-off
                // branch and darkens the tiles.
                hasPlayer = false;
                qanim?.PlayAnimation(idleAnimation);
                return;
            }
            secondsUntilNextPoint -= dt;
            if (secondsUntilNextPoint < 0)
            {
                Award(avatar);
                feetParticles?.Emit(Rng.Effects.Range(3, 6));
            }
            return;
        }
        avatar.extraHeightOffset = 0;
        if (!hadPlayer)
        {
            return;
        }
        hadPlayer = false;
        // Runs backwards so that removing an entry does not shift those still to be visited.
        for (var i = cells.Count - 1; i >= 0; i--)
        {
            if (!cells[i].Exists())
            {
                cells.RemoveAt(i);
                continue;
            }
            cells[i].SetDisco(false);
        }
        discoLight?.Color = normalLightColor;
        targetMusicVolume = 0;
    }

    public void Award(PlayerController avatar)
    {
        avatar.AddPoints(pointsPerBump);
        // The time left is below zero by now, and the overshoot comes off the next wait: -0.02
        // gives 1.48 s, so awards keep to their beat. An overshoot of more than 1.5 s gives a wait
        // of 0.
        secondsUntilNextPoint = NextWait(secondsUntilNextPoint);
        SoundEmitter.instance.OrNull()?.playSetPitch(pointsSound, 1, 1 + (0.025f * pointsPerBump));
        if (latestCell is not null && latestCell.Exists())
        {
            latestCell.PlayPoint(pointsPerBump);
        }
        else
        {
            MDebug.LogError(NoFloorError);
        }
        // Raised only after the sound and the number have used it, so the first award is 1 and the
        // twenty-fifth is the first worth 25.
        pointsPerBump = Math.Min(pointsPerBump + 1, maxPointsPerBump);
    }

    /// <summary>The tiles just ahead of the avatar light up; those behind it go dark.</summary>
    private void LightAhead(float z)
    {
        // SetDisco ignores a tile that is already lit, so asking again each frame does not restart
        // its flash. With the avatar at 10, tiles at 11 and 12 light up and one at 13 does not; a
        // tile level with the avatar is left as it is.
        foreach (var cell in cells)
        {
            var cellZ = cell.Transform.Position.Z;
            if (cellZ > z && cellZ < z + LitAhead)
            {
                cell.SetDisco(true);
            }
            else if (cellZ < z)
            {
                cell.discoOn = false;
            }
        }
    }

    private void Timers(float dt)
    {
        // A negative puffIn means that no puff is waiting.
        if (puffIn >= 0)
        {
            puffIn -= dt;
            if (puffIn < 0)
            {
                feetParticles?.Emit(Rng.Effects.Range(2, 4));
            }
        }
        if (doingDance2)
        {
            secondDanceLeft -= dt;
            if (secondDanceLeft <= 0)
            {
                // This only lets PlayerEntered choose a dance again; the animation itself is not
                // changed here.
                doingDance2 = false;
            }
        }
    }

    private void Music(float dt)
    {
        // At 2 a second, going between 0 and 0.4 takes 0.2 s. Easing is applied only to the volume
        // sent out, so the start and stop tests below work on the plain value.
        musicVolume = Maths.MoveTowards(musicVolume, targetMusicVolume, 2 * dt);
        if (danceMusic is null)
        {
            return;
        }
        danceMusic.Volume = Easing.EaseInOut(musicVolume, EasingType.Cubic);
        if (danceMusic.IsPlaying && musicVolume < 0.001f)
        {
            danceMusic.Stop();
        }
        else if (!danceMusic.IsPlaying && musicVolume > 0.001f)
        {
            danceMusic.Play();
        }
    }

    private void Light(float dt)
    {
        if (hasPlayer)
        {
            var hue = discoLightColor.Hue + (dt * discoLightSpeed);
            // Keeps the hue within 0 to 1: 1.03 becomes 0.03. At 1.5 turns a second the whole
            // wheel takes two thirds of a second.
            discoLightColor.Hue = hue - MathF.Floor(hue);
        }
        if (discoLight is null)
        {
            return;
        }
        var target = hasPlayer ? discoLightColor.ToColor() : normalLightColor;
        var now = discoLight.Color;
        var towards = new Vector4(target.R - now.R, target.G - now.G, target.B - now.B, target.A - now.A);
        // Moves at most 0.5 in RGBA distance per frame: white to black is about 1.73 away and
        // takes four frames. Short distances are covered whole, which also keeps a zero vector out
        // of Normalize.
        var step = towards.Length() <= 0.5f ? towards : Vector4.Normalize(towards) * 0.5f;
        discoLight.Color = new Color(now.R + step.X, now.G + step.Y, now.B + step.Z, now.A + step.W);
    }

    /// <summary>Now and then a forward hop ends in a full turn.</summary>
    public void DoHop()
    {
        if (Rng.Effects.Value > 1 - SpinChance && playerController is { LastDirectionHopped: TouchController.Up } && rotTimer.isFinished())
        {
            rotTimer.Reset();
        }
    }

    public void DoUpdatePlayerPosition()
    {
        if (rotTimer.isFinished() || playerTransform is null)
        {
            return;
        }
        // The timer's value falls from 1 to 0 over a quarter of a second, so the angle grows from
        // 0 to 360 degrees; a value of 0.75 gives 90.
        extraf = (1 - rotTimer.GetValue()) * 360;
        playerTransform.LocalRotation = Rotations.Euler(0, extraf, 0);
    }
}
