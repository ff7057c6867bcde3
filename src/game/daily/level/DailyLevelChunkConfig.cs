namespace Vembleton.Game.Daily.Level;

/// <summary>A chunk that a daily level may use, and the window of planned difficulty in which it may.</summary>
public sealed class DailyLevelChunkConfig
{
    public string chunkToUse = "";
    public float difficultyAlphaToEnable;
    public float difficultyAlphaToDisable = 1;

    /// <summary>A chunk's name and its window, such as <c>road-2 0..0.7</c>.</summary>
    public static DailyLevelChunkConfig FromContent(ContentNode node)
    {
        if (node.Text.Split([" ", ".."], StringSplitOptions.RemoveEmptyEntries) is not [var chunk, var from, var to])
        {
            throw node.Error("expected a chunk and a window, such as road-2 0..0.7");
        }
        return new DailyLevelChunkConfig
        {
            chunkToUse = Content.Load<Chunk>(chunk)?.Name ?? throw node.Error($"no chunk \"{chunk}\""),
            difficultyAlphaToEnable = Varnholt.MathfExtensions.parseFloat(from),
            difficultyAlphaToDisable = Varnholt.MathfExtensions.parseFloat(to),
        };
    }

    public bool IsUsingChunk(string name) => chunkToUse.Contains(name);

    public bool IsAvailableAt(float difficulty) => difficulty >= difficultyAlphaToEnable && difficulty <= difficultyAlphaToDisable;
}
