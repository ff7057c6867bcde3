namespace Vembleton.Game;

/// <summary>A chunk that a daily level may use, and the window of planned difficulty in which it may.</summary>
public sealed class DailyLevelChunkConfig
{
    [Names("chunks")] public string chunkToUse = "";
    public float difficultyAlphaToEnable;
    public float difficultyAlphaToDisable = 1;

    public bool IsUsingChunk(string name) => chunkToUse.Contains(name);

    public bool IsAvailableAt(float difficulty) => difficulty >= difficultyAlphaToEnable && difficulty <= difficultyAlphaToDisable;
}
