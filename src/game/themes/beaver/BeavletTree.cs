namespace Vembleton.Game.Themes.Beaver;

/// <summary>
/// A choppable tree with, now and then, young beavers clinging to its blocks. Each block that comes off frees the beavlets above
/// it, and the last one frees the rest; a rescued beavlet is a point.
/// </summary>
public sealed class BeavletTree : LumberjackTree
{
    public const string BeavletPoolKey = "Beavlet";

    /// <summary>Two places to cling to on each block, from the bottom up.</summary>
    public Transform[] beavletAttachments = [];
    public float chanceForBeavlets = 0.2f;
    public List<Beavelet> beavlets = [];

    private readonly ShuffleBag<int> spots = [];

    public override void OnPooledEnable()
    {
        hits = 0;
        height = RollHeight();
        if (Rng.Value <= chanceForBeavlets)
        {
            PlaceBeavlets(Rng.Range(1, height + 1));
        }
        ShowHeight(height);
    }

    /// <summary>
    /// A tree put away before it fell (culled behind the camera, or felled) takes its beavlets back to the pool with it, so
    /// that none of them is still clinging to it, and scored again, when the tree comes out once more.
    /// </summary>
    public override void OnPooledDisable()
    {
        base.OnPooledDisable();
        foreach (var beavlet in beavlets)
        {
            if (!beavlet.isPooled)
            {
                beavlet.ReturnToPool();
            }
        }
        beavlets.Clear();
    }

    public override bool Chop(int numchops)
    {
        hits += numchops;
        if (hits < hitsPerBlock)
        {
            return false;
        }

        hits = 0;
        return SetHeight(height - 1, true);
    }

    /// <summary>Shows the tree at that height and, when asked, frees every beavlet above it. True when the tree went.</summary>
    public bool SetHeight(int h, bool rescue)
    {
        if (h < minHeight || h > maxHeight)
        {
            if (rescue)
            {
                foreach (var beavlet in beavlets)
                {
                    beavlet.Rescue();
                }
            }
            beavlets.Clear();
            KillMe();
            return true;
        }

        height = h;
        ShowHeight(h);
        if (rescue)
        {
            RescueAbove(h);
        }
        return false;
    }

    private void RescueAbove(int h)
    {
        Log.Info($"***Beavlets: {beavlets.Count}");
        for (var i = 0; i < beavlets.Count;)
        {
            var beavlet = beavlets[i];
            Log.Info($"Beavlet: {beavlet.Height} vs {h}");
            if (beavlet.Height > h)
            {
                beavlets.RemoveAt(i);
                beavlet.Rescue();
            }
            else
            {
                i++;
            }
        }
    }

    private void PlaceBeavlets(int count)
    {
        spots.Clear();
        for (var i = 0; i < Math.Min(2 * height, beavletAttachments.Length); i++)
        {
            spots.Add(i);
        }
        for (var i = 0; i < count && i < spots.Count; i++)
        {
            var index = spots.Next();
            if (ObjectPooler.instance.GetPooledGameObject(BeavletPoolKey)?.Get<Beavelet>() is not { } beavlet)
            {
                return;
            }
            var attachment = beavletAttachments[index];
            beavlet.Transform.SetParent(attachment, false);
            beavlet.Transform.LocalPosition = Vector3.Zero;
            beavlet.Transform.LocalRotation = Quaternion.Identity;
            beavlet.Height = index / 2 + 1;
            beavlets.Add(beavlet);
        }
    }
}
