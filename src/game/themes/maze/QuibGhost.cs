/*
 * Matches the steered ghost's look to the player controller's hops and death. OnFirstFrame has to
 * run before the rest, as it fetches the controller and builds the four animation names that DoHop
 * chooses from. DoKill reads the kind of death, has QuibTrail.Burst throw pixels in the colour
 * ColourOf finds, and hides the mesh for some deaths.
 */
namespace Vembleton.Game.Themes.Maze;

/// <summary>A ghost of the maze that the player steers: it looks the way it hops, and bursts into pixels of its colour.</summary>
public sealed class QuibGhost : Component
{
    public QAnimator? animator;
    public PlayerController? playerController;
    public Transform? playerTransform;
    public Transform? meshTransform;
    public Color ghostColorRed = new(232, 52, 52, 255);
    public Color ghostColorBlue = new(64, 200, 240, 255);
    public Color ghostColorOrange = new(250, 160, 48, 255);
    public Color ghostColorPink = new(250, 150, 210, 255);
    public bool playedDeath;
    public string animationName = "";

    private string up = "", down = "", leftName = "", rightName = "";

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController.OrNull();
        playerTransform = playerController?.CharacterMeshTransform;
        // Without a current character the prefix is empty, so the names shrink to their suffixes,
        // such as "_up".
        var baseName = GlobalController.instance.currentCharacter?.anim ?? "";
        (up, down, leftName, rightName) = (baseName + "_up", baseName + "_down", baseName + "_left", baseName + "_right");
        animationName = up;
    }

    public void DoHop()
    {
        if (playerController is null || animator is null)
        {
            return;
        }
        // Direction 3 plays the "_left" name; a value outside 1 to 4 replays the last look, which
        // is the up one until a hop changes it.
        animationName = playerController.LastDirectionHopped switch
        {
            1 => up,
            2 => down,
            3 => leftName,
            4 => rightName,
            _ => animationName,
        };
        animator.PlayAnimation(animationName);
    }

    public void DoUpdatePlayerPosition() => meshTransform?.LocalRotation = Rotations.Euler(0, 180, 0);

    public void DoKill()
    {
        if (playedDeath || playerController is null)
        {
            return;
        }
        playedDeath = true;
        var deathType = playerController.deathType;
        // A Log death gets neither burst nor hiding, a TooSlow one bursts but keeps its mesh in
        // view, and other deaths get both.
        if (deathType != DeathTypes.Log && playerTransform is not null)
        {
            QuibTrail.Burst(playerTransform.Position, ColourOf(GlobalController.instance.currentCharacter?.id));
        }
        if (deathType is not (DeathTypes.TooSlow or DeathTypes.Log))
        {
            meshTransform?.Get<Renderer>()?.Enabled = false;
        }
    }

    /// <summary>Tints a burst of pixels; no colour keeps the burst's own.</summary>
    public static void SetPixelParticlesStartColor(ParticleSystem particles, Color? colour)
    {
        if (colour is { } c)
        {
            particles.StartColor = c;
        }
    }

    /// <summary>
    /// An unlisted or null id gives null, which leaves the particles' start colour as it was.
    /// </summary>
    public Color? ColourOf(string? id) => id switch
    {
        "101" => ghostColorRed,
        "102" => ghostColorBlue,
        "103" => ghostColorOrange,
        "104" => ghostColorPink,
        _ => null,
    };
}
