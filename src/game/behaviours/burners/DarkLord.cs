namespace Vembleton.Game.Behaviours;

/// <summary>
/// Darkens the run to a red dusk, and every few seconds strikes a tree up to five cells ahead or aside with a bolt of its own
/// will. It stops for good once every player is down.
/// </summary>
public sealed class DarkLord : Component
{
    public const float Reach = 5;
    public const float FireHeight = 0.7f;

    public static readonly Color FrontLight = new(0.8f, 0.3f, 0);
    public const float FrontLightIntensity = 0.4f;
    public static readonly Color ShadowLight = new(1.2f, 0, 0);

    public float nextZapCounter = 2;
    public bool zapping;
    public SoundClip[] zapSound = [];
    public SceneObject? zapObject;

    private Routine? search;

    /// <summary>True while the latest search is still looking.</summary>
    public bool IsSearching => search is { IsDone: false };

    protected override void OnCreated()
    {
        var run = GameController.instance;
        run.lightFromFront.Color = FrontLight;
        run.lightFromFront.Intensity = FrontLightIntensity;
        run.lightWithShadow.Color = ShadowLight;
    }

    protected override void OnFrame()
    {
        var players = GameController.instance.playersManager;
        if (!players.AreAllCharactersDead())
        {
            if (!zapping && (nextZapCounter -= Time.Delta) <= 0)
            {
                zapping = true;
                zapObject = null;
                search = StartRoutine(Search());
                nextZapCounter = 9999; // Set afresh by the strike.
            }
        }
        else if (nextZapCounter < 9999 || IsSearching)
        {
            nextZapCounter = 9999;
            StopRoutine(search);
        }
    }

    protected override void OnDisabled() => StopRoutine(search);

    private IEnumerator<Wait> Search()
    {
        do
        {
            yield return Wait.Seconds(Rng.Effects.Range(1.5f, 2.5f));
            SearchOnce();
            yield return Wait.Frame;
        }
        while (zapObject is null);
    }

    /// <summary>One look along a random line ahead or to the sides.</summary>
    public void SearchOnce()
    {
        if (Burners.StrikeAround(Transform.Position, Reach) is not { } tree)
        {
            return;
        }

        zapping = false;
        zapObject = tree.Owner;
        nextZapCounter = Rng.Effects.Range(2f, 5f);
        var flame = tree.Transform.Position + new Vector3(0, FireHeight, 0);
        if (zapSound.Length > 0)
        {
            SoundSource.PlayAtPoint(zapSound[Rng.Effects.Range(0, zapSound.Length)], tree.Transform.Position);
        }

        ObjectPooler.instance.Place(Burners.TreeFire, flame);
        ObjectPooler.instance.Place("pickupflash", flame);
    }
}
