namespace Vembleton.Game.Behaviours.Secrets;

/// <summary>
/// Lets its secret item appear in a run by a chance that grows with every run without it: each failed roll adds one in fifty,
/// and after a success the chance starts well below nothing again. Only players whose best is over fifteen roll at all.
/// </summary>
public sealed class SpaceSecretItemSpawner : MiscObjectSpawner
{
    public const string SpacePlayCurrentRollMax = "space_pl_roll_key";
    public const int SpacePlayCurrentRollMaxMangle = 0x5A17C3;
    public const int MaxNumOfRolls = 50;
    public const int MinNumOfRolls = 15;
    public const int LeastBestScore = 16;

    protected override void OnEnabled()
    {
        isSpawningEnabled = false;
        sparseSpawningMode = true;
        if (GlobalController.instance.currentCharacter is not { bestScore: >= LeastBestScore })
        {
            return;
        }
        var roll = Datastore.GetMangledInt(SpacePlayCurrentRollMax, SpacePlayCurrentRollMaxMangle);
        var n = (int)MathF.Floor(Rng.Value * MaxNumOfRolls);
        if (n < roll)
        {
            isSpawningEnabled = true;
            roll = -MinNumOfRolls;
        }
        else
        {
            roll++;
        }
        Datastore.SetMangledInt(SpacePlayCurrentRollMax, roll, SpacePlayCurrentRollMaxMangle);
    }
}
