namespace Vembleton.Game.Core.Singletons;

/// <summary>A manager that is looked for in the loaded scenes whenever none is known.</summary>
public abstract class SingletonMono<T> : Component where T : Component
{
    private static T? sharedInstance;

    /// <summary>For callers that rely on the manager; a missing one is logged as an error.</summary>
    public static T instance => GetInstance(errorOnFail: true)!;

    public static T? GetInstance(bool errorOnFail)
    {
        if (!sharedInstance.Exists())
        {
            sharedInstance = Scenes.Find<T>();
        }
        if (sharedInstance is null && errorOnFail)
        {
            MDebug.LogError($"[SingletonMono] Could not locate a {typeof(T).FullName}. Add one to the scene.");
        }
        return sharedInstance;
    }
}
