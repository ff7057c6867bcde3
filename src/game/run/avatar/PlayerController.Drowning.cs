/*
 * Sinks an avatar that has fallen into the river or been caught by a crocodile. Both drown and
 * crocDeath go through StartSinking, which marks the death and restarts drownPasr, the timer that
 * Sink reads on later frames. They differ in the splash and in when game over is checked: at once
 * for an ordinary drowning, after 1 second for a crocodile, and at the end of SumoSplash for the
 * sumo.
 */
namespace Vembleton.Game.Run.Avatar;

// The river's deaths: sinking, the splash and the crocodile.
public sealed partial class PlayerController
{
    private const float SplashHeight = 0.31f;
    private const string ChocolateRiver = "strip-water-choc";

    private static readonly string[] SweetRivers = [ChocolateRiver, "strip-water-candy", "strip-water-zemraEaster", "strip-water-easter2021"];

    private void StartSinking()
    {
        isDead = true;
        Send("DoKill");
        PlayScream();
        splatPasr.Reset();
        drownPasr.Reset();
        // What is left of the hop's travel would otherwise drag the avatar back into the bank.
        previousPosition = thisTransform.Position;
    }

    private void drown()
    {
        StartSinking();
        if (backHop <= -2 && !playerCharacter.IsAquatic)
        {
            RunCharacters.UnlockSecret(RunCharacters.SecretOfDrowningBackwards);
        }
        // SumoSplash makes its own splashes and checks for game over itself, 0.1 + 0.3 + 1.5 = 1.9
        // seconds on, so the ordinary ending below has to be skipped.
        if (playerCharacter.id == RunCharacters.Sumo)
        {
            StartRoutine(SumoSplash());
            return;
        }
        game.EvaluateGameOver();
        PlayShared(soundEmitter.sound_genericDrown);
        var river = worldManager.GetCurrentPlayerLane(0)?.worldPieceName;
        // With no current lane the name is null, which matches no sweet river and goes on to the
        // plain water test.
        if (SweetRivers.Contains(river))
        {
            PlaceSplash(game.chocolateExploder, SplashHeight).Emit(40);
            if (river == ChocolateRiver)
            {
                RunCharacters.UnlockSecret(RunCharacters.SecretOfChocolateRiver);
            }
        }
        else if (!FallsIntoTheDeep && !worldManager.worldPieceSwap.Contains("-quibman"))
        {
            PlaceSplash(game.waterExploder, SplashHeight).Emit(40);
        }
    }

    private ParticleSystem PlaceSplash(SceneObject splash, float height)
    {
        splash.Transform.Position = thisTransform.Position with { Y = height };
        return splash.Require<ParticleSystem>();
    }

    private IEnumerator<Wait> SumoSplash()
    {
        var splash = PlaceSplash(game.waterExploder, SplashHeight);
        splash.lifetime = 3;
        yield return Wait.Seconds(0.1f);
        PlayShared(game.bigSplashSound);
        splash.speed = new(5, 15);
        splash.Emit(100);
        yield return Wait.Seconds(0.3f);
        splash.speed = new(5, 20);
        splash.Emit(500);
        yield return Wait.Seconds(1.5f);
        game.EvaluateGameOver();
    }

    private void crocDeath(SceneObject? crocodile)
    {
        ZoomOnSplash();
        CaptureAfter(0.15f);
        thisTransform.SetParent(crocodile?.GetInParents<CrocodileLog>()?.crocMouth.Transform);
        // Without a mouth to hold the avatar, pinning must be off from the start: a LocalPosition
        // of zero with no parent is the world's origin.
        delayedHidden = thisTransform.Parent is null;
        PlayShared(soundEmitter.sound_crocDeath);
        After(1, game.EvaluateGameOver);
        After(0.18f, GetSwallowed);
        StartSinking();
        PlaceSplash(game.waterExploder, 0.11f).Emit(20);
    }

    /// <summary>
    /// Runs 0.18 seconds after the bite; until then UpdatePlayerPosition holds the avatar at the
    /// mouth every frame.
    /// </summary>
    private void GetSwallowed()
    {
        qanimator.RendererSetActive(false);
        thisTransform.SetParent(null);
        delayedHidden = true;
    }
}
