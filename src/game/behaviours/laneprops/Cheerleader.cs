namespace Vembleton.Game.Behaviours.Laneprops;

/// <summary>
/// Counts, over all runs, the cheer towers its avatar hops through; the twentieth brings a secret friend. The avatar finds it
/// on its own object when a hop goes through a tower.
/// </summary>
public sealed class Cheerleader : Component
{
    public const string UnlockCharacterId = "346";
    public const int UnlockCount = 20;

    private bool m_isUnlocked;

    public void OnJumpedThroughCheerTower(CheerTower tower)
    {
        var count = DataKeys.CheerTowerCount = MathEx.AddSaturating(DataKeys.CheerTowerCount, 1);
        var secretUnlocked = !m_isUnlocked && count >= UnlockCount;
        tower.Trigger(count, secretUnlocked);
        if (secretUnlocked)
        {
            GlobalController.instance.UnlockSecretCharacter(UnlockCharacterId, false);
            // A refused unlock, as in the daily level, is tried again in a later run.
            m_isUnlocked = true;
        }
    }

    protected override void OnFirstFrame()
    {
        m_isUnlocked = GlobalController.instance.GetCharacterById(UnlockCharacterId) is { unlocked: true };
        if (m_isUnlocked)
        {
            DataKeys.CheerTowerCount = 0;
        }
    }
}
