namespace Vembleton.Game.Shell.Boot;

/// <summary>The scenes that the code loads or tests for.</summary>
public static class SceneNames
{
    public const string Boot = "GameSceneBoot";
    public const string Interface = "GameSceneUI";
    public const string Play = "GameScene";
    public const string Empty = "EmptyScene";
    public const string Remote = "VembleRemote";
}
