namespace Vembleton.Game.Behaviours.Worldchangers;

/// <summary>
/// Now and then the jaguar turns black, and the world turns to night around it: the suns go down, a moon comes up and the
/// jungle hums. It keeps the dark coat for twenty-odd hops.
/// </summary>
public sealed class Jaguar : Component
{
    public const float TurnChance = 0.02f;
    public static readonly Color NightAmbient = new(0.24f, 0.29f, 0.9f, 1);
    public static readonly Color DayAmbient = new(0.304f, 0.315f, 0.529f, 1);

    public QAnimator? qanimator;
    public string normalAnim = "";
    public string melatinisedAnim = "";

    // The dark coat outlasts a hop: while it is worn, the normal hop and idle answer with the dark ones.
    public string normalJumpAnim = "";
    public string melatinisedJumpAnim = "";
    public SceneObject? nightLight;
    public SoundSource? nightSoundSource;
    public bool isMelatinised;
    public int hopsRemaining;

    protected override void OnFirstFrame()
    {
        qanimator ??= GameController.instance.playerController.qanimator;
        TryToMelatinise();
    }

    public bool IsMelatinised() => isMelatinised;

    public void DoHop()
    {
        hopsRemaining--;
        if (isMelatinised && hopsRemaining < 0)
        {
            BecomeNormal();
        }
        else if (!isMelatinised && hopsRemaining < 0 && Rng.Effects.Value < TurnChance)
        {
            Melatinise();
        }
    }

    public void TryToMelatinise()
    {
        if (Rng.Effects.Value < TurnChance)
        {
            Melatinise();
        }
    }

    public void Melatinise()
    {
        isMelatinised = true;
        Wear(melatinisedAnim, melatinisedJumpAnim);
        qanimator?.PlayAnimation(melatinisedAnim);
        hopsRemaining = Rng.Effects.Range(20, 30);
        SetNight(true, NightAmbient);
    }

    public void BecomeNormal()
    {
        isMelatinised = false;
        Wear(normalAnim, normalJumpAnim);
        qanimator?.PlayAnimation(normalAnim);
        SetNight(false, DayAmbient);
    }

    private void Wear(string idle, string jump)
    {
        if (normalAnim.Length > 0 && normalJumpAnim.Length > 0)
        {
            QAnimationManager.instance.SetOverride(normalAnim, idle);
            QAnimationManager.instance.SetOverride(normalJumpAnim, jump);
        }
    }

    private void SetNight(bool night, Color ambient)
    {
        var run = GameController.instance;
        run.SetAmbientLight(ambient);
        run.lightFromFront.Owner.SetActive(!night);
        run.lightWithShadow.Owner.SetActive(!night);
        nightLight?.SetActive(night);
        nightSoundSource?.Play();
    }
}
