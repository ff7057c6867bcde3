namespace Vembleton.Game.Core.Lifetime;

/// <summary>Destroys its object the moment it is created.</summary>
public sealed class DisableOnAwake : Component
{
    protected override void OnCreated() => Owner.DestroyNow();
}
