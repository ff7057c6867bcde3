/*
 * Starts one routine on the first frame, which polls each frame until the game's controller
 * exists, waits a fixed time and then opens the feature chosen in the field. Open maps each choice
 * to a single call, or, for the arctic quest, to a fresh copy of a panel. The routine runs its
 * course once, so the field must be set before the pause ends.
 */
namespace Vembleton.Game.Devtools.Gallery;

/// <summary>Travels from the gallery into the game, and there opens a feature that normal play never offers.</summary>
public sealed class SwitchedOffFeatureOpener : Component
{
    private const float SecondsForTheWipe = 1.5f;

    public Feature feature;

    /// <summary>Stands in for the character that would bring it.</summary>
    [Required] public ArcticPolarBearQuestInfo arcticPanel = null!;

    public enum Feature { QuestCard, Challenges, FriendChallenge, AdventCalendar, ArcticQuest, PromoCode }

    protected override void OnFirstFrame() => StartRoutine(OpenOverTheTitle());

    private IEnumerator<Wait> OpenOverTheTitle()
    {
        while (!GameController.instance.Exists())
        {
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(SecondsForTheWipe);
        Open(GameController.instance);
    }

    private void Open(GameController run)
    {
        switch (feature)
        {
            case Feature.QuestCard:
                run.OpenDailyQuestScreen();
                break;
            case Feature.PromoCode:
                run.ButtonEnterPromoCode();
                break;
            case Feature.Challenges:
                run.OpenChallengesUI();
                break;
            case Feature.FriendChallenge:
                // The popup takes a whole challenge, so one is built here from fixed values and no
                // other player is needed.
                run.ShowChallengePlayerPopup(new PlayerChallenge(SpawnChunksSeed: 7, "Maud", OpponentTime: 20, OpponentDistance: 12));
                break;
            case Feature.AdventCalendar:
                AdventCalendarController.ShowAdventCalendarUI();
                break;
            case Feature.ArcticQuest:
                // Shares the parent of startOfGame, so the copy sits beside it in the tree.
                arcticPanel.Instantiate(run.startOfGame.Transform.Parent);
                break;
        }
    }
}
