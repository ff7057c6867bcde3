namespace Vembleton.Game.World.Scenery;

/// <summary>A tree, rock or stump that fills one cell.</summary>
public sealed class BlockingObject : PoolableObject
{
    private const int BrazilDraws = 20;

    // The avatar's replacement looks, read once a run.
    private static string[]? alternativeBlocks;
    private static bool altblockset;
    private static bool randomRotation = true;
    private static float chanceToSwap;

    public QAnimatorFrame? qanimatorMain;
    public QAnimatorFrame? qanimatorSwitch;

    private BoxCollider? zemraCollider;

    // What a rule that paints the tree, such as a rainbow, found on it, to put back when the tree is used again.
    private Material? authoredMaterial;

    /// <summary>Set once a character has scorched or nibbled it.</summary>
    public bool IsWizardHit { get; set; }

    /// <summary>Which animation it is showing.</summary>
    public string ObjectType { get; private set; } = "";

    public static void ClearAlternativeBlocks(string worldType)
    {
        altblockset = false;
        alternativeBlocks = null;
        randomRotation = worldType is not ("Indoors2020" or "Candy2021");
    }

    public override void OnPooledEnable()
    {
        PartnerChase.Mark(this, ref zemraCollider, PartnerChase.ObstacleLayer);
        if (altblockset)
        {
            return;
        }

        altblockset = true;
        if (LaneContext.Setting<BlockingObjectSwap>() is { } swap && (swap.doSwapInDailyLevels || !LaneContext.IsDailyLevel))
        {
            alternativeBlocks = swap.newBlockingObjects;
            randomRotation = swap.randomRotation;
            chanceToSwap = swap.chanceToSwap;
        }
    }

    public override void OnPooledDisable() => LaneContext.World.SetBlockingAtWorldPosition(Transform.Position, null);

    public void Setup(Strip strip, bool? randomRotationOverride)
    {
        IsWizardHit = false;
        if (qanimatorMain is not null)
        {
            authoredMaterial ??= qanimatorMain.Renderer.SharedMaterial;
            qanimatorMain.Renderer.SharedMaterial = authoredMaterial;
        }
        if (alternativeBlocks is { Length: > 0 } && Rng.Value <= chanceToSwap)
        {
            SetObjectType(LaneDraws.OneOf(alternativeBlocks));
        }
        else
        {
            var isBrazil = LaneContext.Avatar?.playerCharacter?.characterSet == Character.CharacterSet.Brazil;
            SetObjectType(isBrazil ? DrawBrazilLook(strip) : DrawLook());
        }

        if (randomRotationOverride ?? randomRotation)
        {
            Transform.Rotate(new Vector3(0, 90 * Rng.Range(0, 4), 0));
        }
    }

    public void SetObjectType(string otype)
    {
        ObjectType = otype;
        SetAnimation(otype);
    }

    public void SetAnimation(string animation)
    {
        if (qanimatorMain is not null && qanimatorSwitch is not null)
        {
            SwitchAnimationOnAdvance.Show(this, qanimatorMain, qanimatorSwitch, animation);
        }
    }

    public QAnimatorFrame? GetQAnimFrame() => qanimatorMain;

    /// <summary>Mostly low things in the middle columns, where a tall one would hide the lane behind it.</summary>
    private string DrawLook()
    {
        var isTall = MathF.Abs(Transform.Position.X) > 2 || Rng.Range(0, 10) == 0;
        return WorldPieceManager.DrawLook(isTall ? "blocking-object-tall" : "blocking-object-short");
    }

    /// <summary>Palms on the beach, and nowhere else.</summary>
    private string DrawBrazilLook(Strip strip)
    {
        var isBeach = strip.GetVariation()?.Name.Contains("beach") ?? false;
        var look = "";
        for (var draw = 0; draw < BrazilDraws; draw++)
        {
            look = DrawLook();
            var isPalm = look.StartsWith("palm", StringComparison.Ordinal) && !look.StartsWith("palm-box", StringComparison.Ordinal);
            if (isPalm == isBeach)
            {
                return look;
            }
        }

        if (Application.IsEditor)
        {
            Log.Error($"Failed to find valid variation in Brazil: {isBeach}", this);
        }

        return look;
    }
}
