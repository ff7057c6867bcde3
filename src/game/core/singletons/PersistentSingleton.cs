namespace Vembleton.Game.Core.Singletons;

/// <summary>A manager that survives scene loads when it stands at the top of its scene; a second copy removes itself.</summary>
public abstract class PersistentSingleton<T> : SingletonMono<T> where T : Component
{
    protected sealed override void OnCreated()
    {
        if (instance != this)
        {
            Owner.DestroyNow();
        }
        else if (Transform.Parent is null)
        {
            Owner.KeepAcrossScenes();
        }
    }
}
