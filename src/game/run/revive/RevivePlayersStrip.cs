/*
 * Offers a revive while some players are dead and others alive, by laying a strip on a grass lane
 * ahead of the leader. Each frame OnFrame first settles whether there should be a strip
 * (hasStrip), then compares that with what is on screen (isShowing) and calls Reveal or Hide on a
 * difference. Entering the strip asks the player to revive the others on the next hop; once a
 * revive is pending, the following frame withdraws the strip. The balloon shows who is down and
 * leaves before the leader arrives.
 */
namespace Vembleton.Game.Run.Revive;

/// <summary>A glowing band that opens across a lawn ahead while a team-mate is down. Crossing it brings them back.</summary>
public sealed class RevivePlayersStrip : Component, IPlayerTriggerable
{
    private const float OpensAhead = 10;
    private const float GivesUpBehind = 10;
    private const float BalloonRisesWithin = 2;

    [Required] public Transform scaleTarget = null!;
    [Required] public ReviveBalloon balloon = null!;
    [Required] public ParticleSystem sparkles = null!;
    public Renderer[] renderTargets = [];
    public float tileSpeed = 1;

    private readonly PasrTimer revealPasr = new(0, 0, 0, 0.12f);
    private readonly PasrTimer hidePasr = new(0, 0, 0, 0.12f);
    private bool hasStrip;
    private bool isShowing;
    /// <summary>
    /// True means spent or closed. It starts true, and only Reveal clears it, so a strip that has
    /// not opened does not count as waiting to be crossed.
    /// </summary>
    private bool hasTriggered = true;
    private Strip? currentStrip;

    public bool IsShowing => isShowing;

    public Strip? CurrentStrip => currentStrip;

    private static PlayersManager Players => GameController.instance.playersManager;

    private static float LeaderZ => Players.GetMostAheadPlayer(false)!.Transform.Position.Z;

    public Vector3 GetTriggerPosition() => Transform.Position;

    public Vector2 GetTriggerSize() => new(18, 0.6f);

    public bool HasTriggered() => hasTriggered;

    public bool HasExited() => true;

    public void OnPlayerEntered(PlayerController player)
    {
        // Spent at once, before the check for survivors, so one opening gives at most one revive.
        hasTriggered = true;
        if (Players.AreSomeCharactersAlive())
        {
            player.ReviveNextHop();
        }
    }

    public void OnPlayerExited(PlayerController player)
    {
    }

    protected override void OnEnabled() => this.RegisterTrigger();

    protected override void OnDisabled() => this.DeregisterTrigger();

    protected override void OnFirstFrame()
    {
        // The strip exists only for a multiplayer entry character on Apple TV; otherwise the
        // object removes itself, and the return keeps the setup from running on it.
        if (!GlobalController.instance.currentCharacter.IsMultiplayerEntryCharacter || !VembleDeviceInfo.IsAppleTV())
        {
            Owner.DestroyNow();
            return;
        }
        scaleTarget.LocalScale = new Vector3(1, 1, 0);
        sparkles.EmissionEnabled = false;
        balloon.HideImmediate();
    }

    protected override void OnFrame()
    {
        // Past this test at least one player is dead, one is alive and no revive is under way,
        // which is when a strip is of use.
        if (Players.AreAllCharactersAlive() || Players.AreAllCharactersDead() || Players.ArePlayersPendingRevive())
        {
            hasStrip = false;
        }
        else
        {
            KeepAheadOfPlayers();
        }
        if (hasStrip && !isShowing)
        {
            Reveal();
        }
        else if (!hasStrip && isShowing)
        {
            Hide();
        }
        UpdateScale();
        foreach (var renderer in renderTargets)
        {
            renderer.Material.TextureOffset += Vector2.UnitX * (Time.Delta * tileSpeed);
        }
    }

    private void KeepAheadOfPlayers()
    {
        if (hasStrip)
        {
            var z = Transform.Position.Z;
            // The strip is dropped once even the rearmost living player is more than 10 past it:
            // at z 40 it is kept at 50 and given up beyond that. With no such player the
            // comparison with null is false, so the strip stays.
            hasStrip = !(Players.GetMostBehindAlivePlayer()?.Transform.Position.Z > z + GivesUpBehind);
            // The balloon leaves when the leader is within 2 of the strip, so for a strip at z 40
            // it starts rising at 38.
            if (balloon.IsShowing && LeaderZ >= z - BalloonRisesWithin)
            {
                balloon.Hide();
            }
        }
        if (!hasStrip)
        {
            MoveToNextGrassyStrip();
        }
    }

    /// <summary>
    /// Takes the first lane in ActiveLanes order that is in use, is grass and lies at least 10
    /// beyond the leader: with the leader at 30, z must be 40 or more. If none fits, hasStrip stays
    /// false and the search runs again next frame.
    /// </summary>
    private void MoveToNextGrassyStrip()
    {
        foreach (var lane in GameController.instance.worldManager.ActiveLanes)
        {
            var z = lane.Transform.Position.Z;
            if (!lane.isPooled && lane.Category == Strip.LaneCategory.Grass && z >= LeaderZ + OpensAhead)
            {
                Transform.Position = new Vector3(0, lane.heightOffset, z);
                (currentStrip, hasStrip) = (lane, true);
                return;
            }
        }
    }

    private void Reveal()
    {
        // The strip opens even when no dead player is returned; only the balloon is left out.
        if (Players.GetDeadPlayer() is { } fallen)
        {
            balloon.SetPlayer(fallen.playerCharacter);
        }
        sparkles.EmissionEnabled = true;
        (isShowing, hasTriggered) = (true, false);
        revealPasr.Reset();
    }

    private void Hide()
    {
        sparkles.EmissionEnabled = false;
        (currentStrip, isShowing, hasTriggered) = (null, false, true);
        hidePasr.Reset();
        if (balloon.IsShowing)
        {
            balloon.Hide();
        }
    }

    private void UpdateScale()
    {
        // Opening counts up from 0 to 1 and closing counts down from 1 to 0, so one value drives
        // both. The cubic easing makes a step of 0.5 a depth of 0.125, and at 0 the object is
        // switched off.
        var step = isShowing ? 1 - revealPasr.Tick(Time.Delta) : hidePasr.Tick(Time.Delta);
        scaleTarget.LocalScale = new Vector3(1, 1, Easing.EaseIn(step, EasingType.Cubic));
        scaleTarget.Owner.SetActive(step > 0);
    }
}
