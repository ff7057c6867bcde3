/*
 * Keeps the monster's state and its squash-and-drop motion. Tappion's routine drives it: Hit for a
 * tap that leaves it standing, Die for the last one, then Respawn after a delay. These set scales
 * and offsets, and OnFrame eases the shown transforms toward them. Die clears the alive flag,
 * which holds the flattened target in place and makes Tappion ignore taps until Respawn sets it
 * again.
 */
namespace Vembleton.Game.Behaviours.Clicker;

/// <summary>The monster on screen: one of the cast, squeezed by each hit, flattened when beaten, and dropped in again one level up.</summary>
public sealed class TappionMonster : Component
{
    public const int KillsToUnlock = 25;
    public const string UnlockId = "139";

    private const float ScaleSmoothTime = 0.05f;
    private const float DropSpeed = 12;
    private const float RecoverSpeed = 5;

    [Required] public MeshRenderer mesh = null!;
    [Required] public Transform scaleTarget = null!;
    [Required] public Transform translateTarget = null!;
    public SoundSource[] audioPlayers = [];
    public Color easyColor = Color.White;
    public Color mediumColor = Color.White;
    public Color hardColor = Color.White;
    [Required] public TextMesh monsterLabel = null!;
    public TextOutline? monsterLabelOutline;
    [Required] public SlicedSprite healthBar = null!;
    public SoundClip[] hitAudio = [];
    public SoundClip[] deathAudio = [];

    public Vector3 scale = Vector3.One;
    public Vector3 targetScale = Vector3.One;
    public bool alive = true;
    public Vector3 translate = Vector3.Zero;

    /// <summary>Who may be the monster, in this order before the bag shuffles them.</summary>
    public string[] monsterCharacterIds = ["019", "004", "005", "006", "900", "014", "049", "065", "068", "008", "010", "063", "074"];

    public Character? monsterCharacter;
    public int monsterKills;
    public int level = 1;

    private readonly ShuffleBag<string> monsterCharactersBag = [];
    private Vector3 scaleVel;

    public bool IsAlive() => alive;

    public void Hit()
    {
        if (!alive)
        {
            return;
        }
        // The shown scale jumps to 0.7 and heads for 0.5, while OnFrame walks the target itself
        // back to one, so the squeeze springs back without a timer.
        targetScale = new Vector3(0.5f);
        scale = new Vector3(0.7f);
        foreach (var player in audioPlayers)
        {
            if (!player.IsPlaying)
            {
                player.Pitch = Rng.Effects.Range(0.9f, 1.1f);
                player.Volume = 0.7f;
                player.Clip = RandomClip(hitAudio);
                player.Play();
                return;
            }
        }
        // Reached when every source is busy or there are none; the hit then goes to the shared
        // emitter, if one exists.
        SoundEmitter.instance.OrNull()?.playPushedSound(0.3f);
    }

    public void Die()
    {
        monsterKills++;
        // Equality makes the 25th kill the only one that asks for the unlock.
        if (monsterKills == KillsToUnlock && GlobalController.instance.CanUnlockSecretCharacters())
        {
            GlobalController.instance.UnlockSecretCharacter(UnlockId, false);
        }
        targetScale = new Vector3(1, 0.1f, 1);
        alive = false;
        if (audioPlayers.Length == 0)
        {
            return;
        }
        // When every source is busy, a random one is reused for the death sound.
        var player = Array.Find(audioPlayers, source => !source.IsPlaying) ?? audioPlayers[Rng.Effects.Range(0, audioPlayers.Length)];
        player.Pitch = Rng.Effects.Range(0.9f, 1.1f);
        player.Clip = RandomClip(deathAudio);
        player.Play();
    }

    public void Respawn()
    {
        level++;
        // An id that yields no character leaves the previous one in place. The bag is filled in
        // OnFirstFrame, which must run before this draw.
        monsterCharacter = GlobalController.instance.GetCharacterById(monsterCharactersBag.Next()) ?? monsterCharacter;
        if (monsterCharacter is not null)
        {
            mesh.Mesh = monsterCharacter.GetUIAnimation().frames[0].mesh;
        }

        // The label's level is drawn around the real one and affects only text and colour; Tappion
        // counts the hits itself. At level 2, a shown 1 or 2 is easy, 3 to 11 medium, and 12 or
        // more hard. From level 6, two is added after the floor of one, so the label shows at
        // least 3.
        var shownLevel = Math.Max(1, Rng.Range(level - 7, level + 12));
        if (level > 5)
        {
            shownLevel += 2;
        }
        var colour = level >= shownLevel ? easyColor : shownLevel < level + 10 ? mediumColor : hardColor;
        healthBar.Color = colour;
        monsterLabel.Color = colour;
        monsterLabel.Text = $"{Localisation.Get(monsterCharacter?.id)} LEVEL {shownLevel}";
        monsterLabelOutline?.UpdateOutline();

        alive = true;
        scale = targetScale = Vector3.One;
        translate = new Vector3(0, 1, 0);
        // Written at once so the monster is not seen at its resting place before the next OnFrame;
        // one unit at speed 12 takes about 0.08 seconds.
        translateTarget.LocalPosition = translate;
    }

    protected override void OnFirstFrame()
    {
        if (monsterLabelOutline is not null)
        {
            monsterLabelOutline.cam = GameController.instance.cameraUI;
        }
        foreach (var id in monsterCharacterIds)
        {
            monsterCharactersBag.Add(id);
        }
        monsterCharacter = GlobalController.instance.GetCharacterById(monsterCharacterIds[0]);
    }

    protected override void OnFrame()
    {
        scale = Maths.SmoothDamp(scale, targetScale, ref scaleVel, ScaleSmoothTime);
        translate = Maths.MoveTowards(translate, Vector3.Zero, DropSpeed * Time.Delta);
        if (alive)
        {
            targetScale = Maths.MoveTowards(targetScale, Vector3.One, RecoverSpeed * Time.Delta);
        }
        scaleTarget.LocalScale = scale;
        translateTarget.LocalPosition = translate;
    }

    private static SoundClip? RandomClip(SoundClip[] clips) => clips.Length == 0 ? null : clips[Rng.Effects.Range(0, clips.Length)];
}
