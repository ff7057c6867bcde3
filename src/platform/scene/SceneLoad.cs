namespace Vembleton.Platform;

/// <summary>A requested change of scenes, carried out at the end of the frame.</summary>
public sealed class SceneLoad : IPending
{
    private readonly Action change;

    internal SceneLoad(Action change) => this.change = change;

    public bool IsDone { get; private set; }

    internal void Run()
    {
        try
        {
            change();
        }
        catch (ContentException exception)
        {
            Log.Error(exception.Message);
        }
        IsDone = true;
    }
}
