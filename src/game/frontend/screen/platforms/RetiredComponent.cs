namespace Vembleton.Game.Frontend.Platforms;

/// <summary>A component that the safe-area ones have replaced, kept so that content which still uses it is reported.</summary>
public abstract class RetiredComponent : Component
{
    protected override void OnEnabled() => Log.Error($"{GetType().Name} obsolete", this);
}
