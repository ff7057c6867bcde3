namespace Vembleton.Game.Shell.Config;

/// <summary>Gifts handed over by the launch link. This platform's links carry none.</summary>
public sealed class HandleLaunchURI : Component
{
    public int TokensToAward => 0;

    public void OpenURI(string uriString) { }
}
