/*
 * Slides the logo on and off with one timer and two flags. Show places it off to the left and
 * restarts the timer; OnFrame moves it in, and once that slide is over a pending Hide restarts the
 * same timer for the way out, after which the object switches itself off. Each frame also chooses
 * between the normal and the movie renderers.
 */
namespace Vembleton.Game.Frontend;

/// <summary>The game's logo, which the wipe slides in from the left and out to the right.</summary>
public sealed class Title : Component
{
    private const string MovieCharacterId = "911";
    private const string Logo = "vembleton";
    private const string JapaneseLogo = "vembleton-ja";
    private const string KoreanLogo = "vembleton-ko";
    private const string DailyLogo = "vembleton-daily";
    private const float LogoHeight = -1.2f;

    [Required] public QAnimatorFrame qanimator1 = null!;
    [Required] public QAnimatorFrame qanimator2 = null!;
    [Required] public Transform theMovieLogo = null!;
    public Renderer[] normalRenderers = [];
    public Renderer[] theMovieRenderers = [];
    public float distanceToSlide = 8;

    private readonly PasrTimer slide = new(0, 0, 0, 0.6f);
    private bool toHide;
    private bool hidden;

    /// <summary>
    /// The character's set outranks the language: a character of the Japan set gives the Japanese
    /// logo in any language. With the argument false, or no character found, the language alone
    /// decides.
    /// </summary>
    public static string GetLogoAnimationNameForCurrentLanguage(bool useLanguageLogoForCharacters)
    {
        var id = useLanguageLogoForCharacters ? Datastore.GetString(GlobalController.CurrentCharacterKey) : "";
        var character = id.Length > 0 ? CharacterManager.Instance.GetCharacterById(id, false) : null;
        return (character?.characterSet, Localisation.currentLanguage) switch
        {
            (Character.CharacterSet.Japan, _) => JapaneseLogo,
            (Character.CharacterSet.Korea, _) => KoreanLogo,
            (_, LanguageCode.JA) => JapaneseLogo,
            (_, LanguageCode.KO) => KoreanLogo,
            _ => Logo,
        };
    }

    public void Show()
    {
        SetUpRenderers();
        ShowImmediate();
        PlaceAt(-distanceToSlide);
        toHide = hidden = false;
        slide.Reset();
        ChangeLogoFromLanguage();
    }

    /// <summary>A logo that is still sliding in arrives first.</summary>
    public void Hide() => toHide = true;

    public void ShowImmediate() => SetVisible(true);

    public void HideImmediate() => SetVisible(false);

    public void ChangeLogoFromLanguage()
    {
        var name = GameController.IsDailyLevel ? DailyLogo : GetLogoAnimationNameForCurrentLanguage(true);
        qanimator1.PlayAnimation(name, false);
        qanimator2.PlayAnimation(name, false);
    }

    protected override void OnFrame()
    {
        SetUpRenderers();
        // The hidden flag marks that the exit has begun, not that it is over; it also keeps
        // toHide, which is still set, from resetting the timer again.
        if (toHide && !hidden && slide.isFinished())
        {
            hidden = true;
            slide.Reset();
        }
        var remaining = slide.Tick(Time.Delta);
        // As remaining falls from 1 to 0 with a distance of 8, the entrance runs from x = -8 to 0,
        // quick and then slowing, and the exit from 0 to 8, slow and then quickening.
        PlaceAt(distanceToSlide * (hidden ? 1 - Easing.EaseOut(remaining, EasingType.Cubic) : -Easing.EaseIn(remaining, EasingType.Cubic)));
        if (hidden && slide.isFinished())
        {
            HideImmediate();
        }
    }

    private void SetVisible(bool visible)
    {
        Owner.SetActive(visible);
        theMovieLogo.Owner.SetActive(visible);
    }

    private void PlaceAt(float x)
    {
        qanimator1.Transform.LocalPosition = new Vector3(x, LogoHeight, 0);
        theMovieLogo.LocalPosition = new Vector3(x, 0, 0);
    }

    /// <summary>
    /// Run on every frame, so a newly selected character changes the logo at once. The stored id
    /// serves while there is no global controller, and a daily level keeps the normal renderers
    /// whatever the character.
    /// </summary>
    private void SetUpRenderers()
    {
        var id = GlobalController.instance.Exists()
            ? GlobalController.instance.currentSelectedCharacterId
            : Datastore.GetString(GlobalController.CurrentCharacterKey);
        var useMovieLogo = id == MovieCharacterId && !GameController.IsDailyLevel;
        foreach (var renderer in normalRenderers)
        {
            renderer.Enabled = !useMovieLogo;
        }
        foreach (var renderer in theMovieRenderers)
        {
            renderer.Enabled = useMovieLogo;
        }
    }
}
