namespace Vembleton.Game.Behaviours.Vehicles;

/// <summary>
/// A timed power that a ride leaves on the avatar it slammed onto. It undoes itself and goes when its time is up, unless it is
/// not time-limited.
/// </summary>
public abstract class CharacterVehicleModifier : Component
{
    public bool timeLimited = true;
    public float duration = 10;
    public float timeRemaining;
    public PlayerController? basePlayer;

    private bool worn;

    /// <summary>True from the modifier's set-up until it has undone its effect.</summary>
    public bool IsWorn => worn;

    public void Setup(PlayerController player, WorldPiece.Variation? variation)
    {
        basePlayer = player;
        timeRemaining = duration;
        worn = true;
        DoSetup(player, variation);
    }

    public void Unsetup() => DoUnsetup();

    public float GetTimeToLive() => timeRemaining;

    /// <summary>Takes the power back, gives the avatar its own look again and goes.</summary>
    public void SelfDestruct()
    {
        if (!worn)
        {
            return;
        }

        worn = false;
        DoUnsetup();
        basePlayer.OrNull()?.SetImpersonateCharacter(null);
        Owner.Destroy();
    }

    /// <summary>Puts the modifier onto the avatar's object, as a ride does when it lands.</summary>
    public static T Mount<T>(T template, PlayerController player, WorldPiece.Variation? variation) where T : CharacterVehicleModifier
    {
        var modifier = template.Instantiate(player.Transform);
        var placed = modifier.Transform;
        placed.LocalPosition = Vector3.Zero;
        placed.LocalRotation = Quaternion.Identity;
        placed.LocalScale = Vector3.One;
        modifier.Owner.SetActive(true);
        modifier.Setup(player, variation);
        return modifier;
    }

    protected abstract void DoSetup(PlayerController player, WorldPiece.Variation? variation);

    protected abstract void DoUnsetup();

    protected override void OnFrame()
    {
        timeRemaining -= Time.Delta;
        if (timeRemaining < 0 && timeLimited)
        {
            SelfDestruct();
        }
    }

    /// <summary>Moves a prop of the template onto the avatar's model, square and at its origin.</summary>
    protected static void Wear(Transform? prop, PlayerController player)
    {
        if (prop is null)
        {
            return;
        }

        prop.SetParent(player.qanimator.Transform, keepWorldPose: false);
        prop.LocalPosition = Vector3.Zero;
        prop.LocalRotation = Quaternion.Identity;
        prop.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Another modifier of the same kind still running on the avatar, whose remembered settings are the avatar's own: a second
    /// ride taken while the first runs must not mistake the first one's changes for the original.
    /// </summary>
    protected T? EarlierOnSamePlayer<T>(PlayerController player) where T : CharacterVehicleModifier
    {
        foreach (var other in player.GetAllInChildren<T>())
        {
            if (!ReferenceEquals(other, this) && other.basePlayer == player && other.worn)
            {
                return other;
            }
        }

        return null;
    }
}
