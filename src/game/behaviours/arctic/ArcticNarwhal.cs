namespace Vembleton.Game.Behaviours.Arctic;

/// <summary>Around midnight the narwhals come up through the ice, under a moonlit sky.</summary>
public sealed class ArcticNarwhal : Component
{
    [Required] public MiscObjectSpawner miscObjectSpawner = null!;
    public Color midnightLightColor = new(0.32f, 0.38f, 0.62f);

    /// <summary>From half past eleven at night to half past midnight, both minutes included.</summary>
    public static bool IsAroundMidnight(DateTime local) => (local.Hour == 23 && local.Minute >= 30) || (local.Hour == 0 && local.Minute <= 30);

    protected override void OnEnabled()
    {
        var midnight = IsAroundMidnight(Clock.LocalNow);
        miscObjectSpawner.isSpawningEnabled = midnight;
        if (midnight)
        {
            GameController.instance.SetAmbientLight(midnightLightColor);
        }
    }
}
