namespace Vembleton.Game.Themes.Dance;

/// <summary>
/// Picks which of the family dances this run (the youngster, the grown-up or the old-timer), dresses the character's shared
/// standing and hop frames in that look, and hands the judge a new tune each time a floor lights up. Only the youngster
/// brings its friends along the lanes.
/// </summary>
public sealed class DazoDancerPlayer : Component
{
    public const string IdleAnimation = "char-dazomid-idle-1";
    public const string FirstJumpAnimation = "char-dazomid-jump-1";
    public const string SecondJumpAnimation = "char-dazomid-jump-2";
    public const string DeadAnimation = "char-dazomid-dead";

    public List<DazoModel> dazoModels = [];
    public SoundClip?[] dazoMusics = [];
    public SoundSource? dancerMusic;
    public DazoDancersKinds dazoDancerkind = DazoDancersKinds.DazoMid;
    public int musicKind;

    /// <summary>Keeps the look set on the template, to try one out.</summary>
    public bool debug;

    public static string KindName(DazoDancersKinds kind) => kind switch
    {
        DazoDancersKinds.DazoSmall => "dazokid",
        DazoDancersKinds.DazoOlder => "dazoold",
        _ => "dazomid",
    };

    protected override void OnEnabled()
    {
        if (!debug)
        {
            dazoDancerkind = (DazoDancersKinds)Rng.Range(0, 3);
        }
        Get<MiscObjectSpawner>()?.isSpawningEnabled = dazoDancerkind == DazoDancersKinds.DazoSmall;
        DoSwap(dazoDancerkind);
    }

    /// <summary>Shows another look and its tune without moving on the order of the tunes.</summary>
    public void SwapState(DazoDancersKinds kind)
    {
        var kept = musicKind;
        DoSwap(kind);
        musicKind = kept;
    }

    /// <summary>The next tune, in turn: the first call keeps the look's own.</summary>
    public void SwapMusic()
    {
        if (dazoMusics.Length > 0)
        {
            dancerMusic?.Clip = dazoMusics[musicKind % dazoMusics.Length];
        }
        musicKind++;
    }

    private void DoSwap(DazoDancersKinds kind)
    {
        var k = (int)kind;
        if (k < dazoModels.Count)
        {
            var model = dazoModels[k];
            SetFirstFrame(IdleAnimation, model, 1);
            SetFirstFrame(FirstJumpAnimation, model, 0);
            SetFirstFrame(SecondJumpAnimation, model, 2);
            // A fourth look, when the model gives one, is how it lies when it is knocked down.
            SetFirstFrame(DeadAnimation, model, 3);
        }
        if (k < dazoMusics.Length)
        {
            dancerMusic?.Clip = dazoMusics[k];
        }
        musicKind = k;
    }

    // The animations are shared: every animator that plays them shows the new look.
    private static void SetFirstFrame(string animation, DazoModel model, int option)
    {
        if (QAnimationManager.instance.OrNull()?.GetAnimation(animation, ignoreOverrides: true) is not { frames.Count: > 0 } shared
            || option >= model.meshOptions.Length)
        {
            return;
        }
        var material = option < model.materialOptions.Length ? model.materialOptions[option] : null;
        shared.frames[0] = new QFrame(model.meshOptions[option], material ?? shared.frames[0].material);
    }
}
