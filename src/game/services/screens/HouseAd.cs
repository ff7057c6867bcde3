/*
 * Films a prize-machine character with its own camera and shows the picture in an overlay with a
 * progress bar and one button. Play stores the closed callback, picks a character in Cast and
 * starts Run, which animates the figure and calls finished once the time is up. Run does not end
 * by itself: Close stops it, hides the scene and calls closed. Callers should check
 * HasSomethingToShow before Play.
 */
namespace Vembleton.Game.Services.Screens;

/// <summary>The game's own commercial: a few seconds of a character that is still to be won.</summary>
public sealed class HouseAd : Component, IHouseAdScreen
{
    private const float HopsPerSecond = 1.4f;
    private const float HopHeight = 0.22f;
    private const float SwayDegrees = 55;

    public float seconds = 6;

    [Required] public SceneObject overlay = null!;

    /// <summary>Where the character is filmed.</summary>
    [Required] public SceneObject set = null!;
    [Required] public UiRawImage picture = null!;
    [Required] public Camera lens = null!;
    [Required] public SpriteRenderer backdrop = null!;
    [Required] public QAnimatorFrame figure = null!;
    [Required] public UiText characterName = null!;
    [Required] public UiText pitch = null!;
    [Required] public UiImage progress = null!;
    [Required] public UiText buttonLabel = null!;
    [Required] public UiImage button = null!;

    private Action? onClosed;

    public bool HasSomethingToShow => Candidates().Any();

    public void Play(bool rewarded, Action finished, Action closed)
    {
        onClosed = closed;
        // The render target is made on the first play and kept by the camera for later ones.
        picture.Texture = lens.Target ??= new RenderTarget(825, 660) { Smooth = true };
        overlay.SetActive(true);
        set.SetActive(true);
        var stars = Candidates().ToArray();
        var unwon = Array.FindAll(stars, star => !star.unlocked);
        // Characters still to be won come first; owned ones appear only when none are left, and
        // Cast then changes the pitch.
        Cast(unwon.Length > 0 ? unwon : stars);
        StartRoutine(Run(rewarded, finished));
    }

    /// <summary>Allowed at any time; before the end it forfeits the reward.</summary>
    public void Close()
    {
        StopAllRoutines();
        overlay.SetActive(false);
        set.SetActive(false);
        var closed = onClosed;
        // Cleared before the call, so a second Close does not report twice, and a handler that
        // starts another Play does not lose the new callback.
        onClosed = null;
        closed?.Invoke();
    }

    protected override void OnCreated() => SystemServices.HouseAds.Screen = this;

    private static IEnumerable<Character> Candidates() => CharacterManager.Instance.characterList.Where(c => c.IsAvailableFromPrizeMachine());

    private void Cast(Character[] candidates)
    {
        // Needs at least one candidate, as an empty array has no element to pick.
        var star = candidates[Rng.Effects.Range(0, candidates.Length)];
        figure.PlayQAnimation(star.GetUIAnimation().name);
        figure.Transform.LocalScale = new Vector3(star.selectScreenScale);
        backdrop.Color = star.selectBgColor with { A = 1 };
        characterName.Text = star.GetCharacterName();
        pitch.Text = Localisation.Get(star.unlocked ? "AD PITCH OWNED" : "AD PITCH");
    }

    private IEnumerator<Wait> Run(bool rewarded, Action finished)
    {
        Label(rewarded ? "AD SKIP" : "CLOSE", "buttonDark");
        // Counts unscaled time, so the advertisement runs on at normal speed even if game time is
        // slowed or stopped.
        for (var elapsed = 0f; ; elapsed += Time.UnscaledDelta)
        {
            // The bar doubles as the once-only flag: it is below 1 until the first frame past the
            // end, and is filled just after finished is called, so later frames skip this block.
            if (elapsed >= seconds && progress.FillAmount < 1)
            {
                Label(rewarded ? "AD COLLECT" : "CLOSE", "buttonYellow");
                finished();
            }
            progress.FillAmount = Maths.Clamp01(elapsed / seconds);
            // The absolute value turns each half wave into a hop, giving 1.4 a second; the first
            // peak, 0.22 high, comes at about 0.36 seconds. The turn below swings between 125 and
            // 235 degrees.
            figure.Transform.LocalPosition = new Vector3(0, HopHeight * MathF.Abs(MathF.Sin(MathF.PI * HopsPerSecond * elapsed)), 0);
            figure.Transform.LocalRotation = Rotations.Euler(0, 180 - SwayDegrees * MathF.Cos(elapsed), 0);
            yield return Wait.Frame;
        }
    }

    private void Label(string key, string slab)
    {
        buttonLabel.Text = Localisation.Get(key);
        button.SetSprite(slab);
    }
}
