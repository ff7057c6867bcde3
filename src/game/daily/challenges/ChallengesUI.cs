/*
 * Fills, shows and hides the panel of challenge missions. Show activates the root before it fills
 * the boxes and slides in; Hide slides out and only then deactivates the root, whose active state
 * doubles as the open flag. The boxes are filled again when the component is enabled with the
 * panel open.
 */
using BrasswickInput;

namespace Vembleton.Game.Daily.Challenges;

/// <summary>The panel that lists the challenge missions.</summary>
public sealed class ChallengesUI : InputReceiver
{
    [Required] public SceneObject uiRoot = null!;
    [Required] public SlideRectTransform transition = null!;
    [Required] public CanvasUIBanner prizeBanner = null!;
    public ChallengeMissionBox[] missionBoxes = [];

    public bool IsShowing => uiRoot.ActiveSelf;

    public void Show()
    {
        uiRoot.SetActive(true);
        ListMissions();
        transition.SlideIn(true);
    }

    public void Hide()
    {
        if (IsShowing)
        {
            StartRoutine(SlideOut());
        }
    }

    public void ButtonClose() => Hide();

    public override bool OnBack(bool exit)
    {
        Hide();
        // Still true for a panel that was open, because the root stays active until the slide has
        // ended.
        return IsShowing;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (IsShowing)
        {
            ListMissions();
        }
    }

    private void ListMissions()
    {
        var missions = ChallengesController.GetActiveMissions();
        // Zip stops at the shorter list, so surplus boxes are not set up here; the next loop hides
        // them.
        foreach (var (box, mission) in missionBoxes.Zip(missions))
        {
            box.Setup(mission);
        }
        foreach (var (i, box) in missionBoxes.Index())
        {
            box.Owner.SetActive(i < missions.Count);
        }
        // Only missions with a box count: with 3 boxes and 5 missions, the first 3 decide.
        prizeBanner.Owner.SetActive(missions.Take(missionBoxes.Length).All(mission => mission.IsComplete()));
    }

    private IEnumerator<Wait> SlideOut()
    {
        yield return Wait.For(transition.SlideOut(true)!);
        uiRoot.SetActive(false);
    }
}
