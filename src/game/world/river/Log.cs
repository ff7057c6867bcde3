// In a namespace of its own, so that elsewhere "Log" means the logger.
namespace Vembleton.Game.River;

/// <summary>A drifting log, or a crocodile or whale that serves as one.</summary>
public sealed class Log : WaterPlatform
{
    public Vector3 ColliderSize = new(3.75f, 0, 1);

    public bool isWhale { get; set; }

    public bool isCroc { get; set; }

    public override Vector3 ColliderPosition { get => logPosition; set => logPosition = value; }

    protected override float WorldSpeed => LaneContext.SpeedMultiplier;

    public override void OnPooledEnable() => LaneContext.World.allLogs.Add(this);

    public override void OnPooledDisable() => LaneContext.World.allLogs.Remove(this);

    public void Setup(WorldPiece.Variation log, Vector3 initialPosition)
    {
        extraPlayerY = log.LogExtraPlayerY;
        // Cleared for reuse from the pool, so a spawner must set these flags after Setup, not
        // before.
        isWhale = isCroc = false;
        // The box is half a cell wider than the log: a width of 3 gives 3.5.
        ColliderSize.X = log.LogWidth + 0.5f;
        Launch(log, initialPosition, log.LogWidth);
    }

    public override void Dip()
    {
        base.Dip();
        // A whale unlocks the character of the current world when it is dipped, provided the
        // controller allows an unlock at that moment.
        if (isWhale && GlobalController.instance.CanUnlockSecretCharacters(false))
        {
            GlobalController.instance.UnlockSecretCharacter(Whales.CharacterOf(LaneContext.World.worldType), false);
        }
    }

    /// <summary>
    /// The base Dip calls this when there is a sound emitter; the whale's splash wins over the
    /// crocodile's.
    /// </summary>
    protected override SoundClip? ChooseSplash(SoundEmitter sounds) =>
        isWhale ? sounds.sound_whaleLogSplash : isCroc ? sounds.sound_crocLogSplash : sounds.getLogSplash();
}
