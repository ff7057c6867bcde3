namespace Vembleton.Game.Themes.Beaver;

/// <summary>
/// Gnawbert hops as he is told and takes a bite out of every tree he bumps into. Some trees have beavlets stuck up them: every
/// block he gnaws away lets those above it jump down to safety, a point each, while the chase behind him quickens.
/// </summary>
public sealed class GnawbertSaveTheBeavlets : BeaverChopper
{
    public string treeSpawnerName = "GnawlyBeavlet-Tree";
    public float startCamChaseSpeed = 2;
    public float endCamChaseSpeed = 4;
    public float chaseSpeedUpTime = RampTime;

    protected override void OnFirstFrame() => FindTreeSpawner(treeSpawnerName);

    private void Blocked(int direction)
    {
        // A beavlet tree is a tree too: its own chop frees the beavlets.
        if (BlockerTowards(direction)?.Get<LumberjackTree>() is not { } tree)
        {
            return;
        }
        tree.Chop(1);
        PlayAnimation(BashAnimation);
        ChopEffects(1);
    }

    protected override void OnFrame()
    {
        if (!IsRunOn || Avatar.isDead)
        {
            return;
        }
        levelTime += Time.Delta;
        if (treeSpawner is not null)
        {
            treeSpawner.chanceToSpawn = Maths.Lerp(startTreespawnChance, endTreeSpawnChance, levelTime / endTreeSpawnChanceTime);
        }
        Run.playersManager.cameraChaseSpeed = Maths.Lerp(startCamChaseSpeed, endCamChaseSpeed, levelTime / chaseSpeedUpTime);
    }
}
