namespace Vembleton.Game.Behaviours;

/// <summary>
/// Breathes fire ahead every few seconds: a tree or stump in reach burns, else a car there is wrecked, else now and then a puff
/// of flame for show. After a puff for show it goes on looking while the next one starts.
/// </summary>
public sealed class Dragon : AheadBurner
{
    public ParticleSystem? flamebreath;

    public Dragon() => explosionVolume = 0.8f;

    protected override float IdleShotChance => 0.25f;

    protected override string BurntLook(BlockingObject tree) => tree.ObjectType == "stump" ? Burners.BurntStump : Burners.BurntTree;

    protected override void OnShot() => flamebreath?.Play();
}
