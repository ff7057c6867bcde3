namespace Vembleton.Game.Themes.Beaver;

/// <summary>
/// A tree of stacked blocks on a grass lane that the chopping characters fell a block at a time. It blocks its cell from the
/// moment it is placed until its last block is gone.
/// </summary>
public class LumberjackTree : PoolableObject
{
    /// <summary>The look at each height; index 0 is never shown.</summary>
    public string[] sizeAnims = [];
    public float chanceHeight1 = 0.6f;
    public float chanceHeight2 = 0.6f;
    public float chanceHeight3 = 0.3f;
    public float chanceHeight4 = 0.15f;
    public int maxHeight = 4;
    public int minHeight = 1;
    public int hitsPerBlock = 2;
    public QAnimatorFrame? qanim;
    public float spawn1Value;
    public float spawn2Value;
    public float spawn3Value;
    public float spawn4Value;
    public float totalChance;
    public int height;
    public int hits;
    public bool isBlocking = true;

    public override void OnPooledEnable()
    {
        hits = 0;
        height = RollHeight();
        ShowHeight(height);
    }

    public override void OnPooledDisable()
    {
        if (isBlocking)
        {
            isBlocking = false;
            var at = Transform.Position;
            if (LaneContext.World.GetBlockingObjectAtWorldPosition(at.X, at.Z) == Owner)
            {
                LaneContext.World.SetBlockingAtWorldPosition(at, null);
            }
        }
    }

    /// <summary>Run by the spawner once the tree stands in its cell.</summary>
    public void Setup()
    {
        LaneContext.World.SetBlockingAtWorldPosition(Transform.Position, Owner);
        isBlocking = true;
    }

    /// <summary>Adds hits; a full set takes a block off. True when the last block went.</summary>
    public virtual bool Chop(int numchops)
    {
        hits += numchops;
        if (hits < hitsPerBlock)
        {
            return false;
        }

        hits = 0;
        return SetHeight(height - 1);
    }

    /// <summary>Shows the tree at that height, or puts it away when no block is left. True when it went.</summary>
    public bool SetHeight(int h)
    {
        if (h < minHeight || h > maxHeight)
        {
            KillMe();
            return true;
        }

        height = h;
        ShowHeight(h);
        return false;
    }

    /// <summary>Fells the whole tree at once.</summary>
    public void ChopAll() => SetHeight(minHeight - 1);

    public void KillMe() => ReturnToPool();

    /// <summary>The tallest tree (the fourth block) is never rolled: its chance only widens the range of the third.</summary>
    protected int RollHeight()
    {
        spawn1Value = chanceHeight1;
        spawn2Value = spawn1Value + chanceHeight2;
        spawn3Value = spawn2Value + chanceHeight3;
        spawn4Value = spawn3Value + chanceHeight4;
        totalChance = spawn4Value;
        var roll = Rng.Value * totalChance;
        return roll <= spawn2Value ? 1 : roll <= spawn3Value ? 2 : 3;
    }

    protected void ShowHeight(int h)
    {
        if (qanim is not null && h >= 0 && h < sizeAnims.Length)
        {
            qanim.PlayAnimation(sizeAnims[h]);
        }
    }
}
