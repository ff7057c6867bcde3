namespace Vembleton.Game.Behaviours.Worldanimals;

/// <summary>A hurdle on the field that the player knocks flat by running into it.</summary>
public sealed class Hurdle : PoolablePlayerTriggerable
{
    private static readonly Quaternion Flat = Rotations.Euler(90, 0, 0);

    public SoundSource? fallClip;
    public bool Hit;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        Transform.Rotation = Quaternion.Identity;
        Hit = false;
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        Transform.Rotation = Flat;
        if (!Hit)
        {
            fallClip?.Play();
            Hit = true;
        }
    }
}
