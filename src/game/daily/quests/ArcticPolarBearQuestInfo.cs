/*
 * Opens over the title, reads the stored litter points, and fills in the text and bar for the
 * first milestone not yet reached. When no milestone is left it logs an error and closes itself at
 * once, which also lifts the title cover it has just put up.
 */
namespace Vembleton.Game.Daily.Quests;

/// <summary>Shows the litter collected on the ice so far, and the coins that the next milestone pays.</summary>
public sealed class ArcticPolarBearQuestInfo : ModalReceiver
{
    /// <summary>
    /// Goes together with TrashPointsMangle: the value must be read and written with the same pair,
    /// or the count comes back wrong.
    /// </summary>
    public const string TrashPointsKey = "PBTC";
    public const int TrashPointsMangle = 40_417;

    private const float FullBarWidth = 180;

    /// <summary>
    /// Must stay in ascending order, because OnEnabled takes the first entry above the current
    /// points.
    /// </summary>
    private static readonly (int Points, int Coins)[] Milestones = [(50, 100), (100, 200), (300, 300), (500, 500), (1000, 2000)];

    [Required] public Button continueButton = null!;
    [Required] public TextMesh rewardText = null!;
    [Required] public TextMesh progressText = null!;
    [Required] public SlicedSprite fillBar = null!;

    /// <summary>Units to one step of the bar's width.</summary>
    public float fillBarStep = 0.04f;

    public void Setup(int points, int target, int coinReward)
    {
        rewardText.Text = $"{coinReward}¢";
        progressText.Text = $"{points}/{target}";
        // The bar runs from 0, not from the previous milestone: 75 of 100 points gives 0.75 × 180
        // = 135 steps, or 5.4 units at the default step.
        fillBar.Size = fillBar.Size.WithX(FullBarWidth * Maths.InverseLerp(0, target, points) * fillBarStep);
    }

    public void ButtonClose()
    {
        Owner.SetActive(false);
        TitleCover.Uncover();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        continueButton.SetControllerInputActive(true);
        Transform.LocalPosition = new Vector3(0, 0, Transform.LocalPosition.Z);
        TitleCover.Cover();
        var points = Datastore.GetMangledInt(TrashPointsKey, TrashPointsMangle);
        // Reaching a milestone moves on to the next, so 50 points shows 50/100. A failed search
        // returns the default tuple with Points 0, which the pattern turns away.
        if (Array.Find(Milestones, milestone => points < milestone.Points) is { Points: > 0 } next)
        {
            Setup(points, next.Points, next.Coins);
        }
        else
        {
            Log.Error("ArcticQuest open when rewards all collected");
            ButtonClose();
        }
    }
}
