/*
 * Kills an avatar that reaches it and then tips its mesh over once. Both ways in, the area entry
 * and the hit box trigger, lead to Fell, which kills if it may and starts the fall on the first
 * call only. OnFrame then waits out the delay and turns the mesh, and OnEnabled stands it up
 * again.
 */
namespace Vembleton.Game.Behaviours.Scenery;

/// <summary>A teetering thing that falls on whoever steps into its area, and a moment later topples over sideways.</summary>
public sealed class KeelOver : PlayerTriggerable
{
    private const float KeelDelay = 1;
    private const float KeelAngle = 90;
    private const float GizmoHeight = 3;

    public Component[] disableOnTrigger = [];
    [Required] public Transform meshTransform = null!;
    public bool hasKeeled;
    public string deathType = DeathTypes.BlorvRush;

    private readonly PasrTimer keelTimer = new(0, 0, 0, 0.5f);
    private bool keeling;
    private float keelAt;
    private Vector3 fromAngles;

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        Fell(player);
    }

    /// <summary>The avatar's own hit box reaching into the object's trigger volume kills it just the same.</summary>
    public void OnTriggerEnter(BoxCollider other)
    {
        if (other.Owner.Tag == "Player" && other.Get<PlayerController>() is { } player)
        {
            Fell(player);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        hasKeeled = false;
        keeling = false;
        keelTimer.Stop();
        foreach (var component in disableOnTrigger)
        {
            // Switches on all the listed components, even one that was off before the fall.
            component.Enabled = true;
        }
        meshTransform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        // The timer isn't ticked during the delay, so the wait takes nothing from the fall's own
        // time.
        if (!keeling || Time.Now < keelAt)
        {
            return;
        }
        var tip = Easing.EaseOut(1 - keelTimer.Tick(Time.Delta), EasingType.Quintic);
        // Only Z changes, from the angle held when the fall began: from 10 degrees, a tip of 0.5
        // gives 50.
        meshTransform.EulerAngles = fromAngles with { Z = Maths.Lerp(fromAngles.Z, KeelAngle, tip) };
        if (keelTimer.isFinished())
        {
            keeling = false;
        }
    }

    protected override void OnGizmos()
    {
        var size = GetTriggerSize();
        Gizmos.Color = new Color(1, 0, 0);
        // The trigger size is flat, so its Y is the depth along Z and the height comes from the
        // constant.
        Gizmos.DrawWireCube(GetTriggerPosition(), new Vector3(size.X, GizmoHeight, size.Y));
    }

    private void Fell(PlayerController player)
    {
        // The stones miss whatever flies over them, and cannot hurt the invincible.
        if (player is { isDead: false, Flying: false, Invincible: false })
        {
            player.Kill(deathType, Owner);
        }
        // Comes after the kill, so a thing already toppled still kills on a later touch but
        // doesn't fall twice.
        if (hasKeeled)
        {
            return;
        }
        hasKeeled = true;
        foreach (var component in disableOnTrigger)
        {
            component.Enabled = false;
        }
        fromAngles = meshTransform.EulerAngles;
        keelTimer.Reset();
        keelAt = Time.Now + KeelDelay;
        keeling = true;
    }
}
