namespace Varnholt;

/// <summary>Told once, when it becomes the registered instance of its type.</summary>
public interface ISingletonComponent
{
    void InitSingleton();
}
