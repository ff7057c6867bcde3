namespace Varnholt;

/// <summary>A manager whose first instance registers itself and whose later copies destroy their own object.</summary>
public abstract class SingletonComponent<T> : Component, ISingletonComponent where T : SingletonComponent<T>
{
    private static T? instance;
    private static bool initialised;

    /// <summary>Searches the scenes once if nothing has registered yet. Test with <c>Exists()</c> where it can be missing.</summary>
    public static T Instance
    {
        get
        {
            if (!initialised && !instance.Exists())
            {
                instance = Scenes.Find<T>();
                instance?.InitSingleton();
            }
            initialised = true;
            return instance!;
        }
        set => instance = value;
    }

    public virtual void InitSingleton()
    {
    }

    protected override void OnCreated()
    {
        if (!instance.Exists())
        {
            instance = (T)this;
            InitSingleton();
        }
        else if (instance != this)
        {
            Owner.Destroy();
        }
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
        {
            instance = null;
            initialised = false;
        }
    }
}
