namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>
/// A dog that comes with subtitles: every few seconds a caption says what it is up to, on one of the screen's rows that no
/// other caption holds. A row is kept for twenty seconds, and longer while the caption on it is still up, so that no two captions
/// ever share a row. Once the dog has fallen, no new caption goes up.
/// </summary>
public sealed class CaptionDog : Component
{
    public const string CaptionKey = "captiontext";
    public const int Rows = 22;
    public const int TriesPerCaption = 11;
    public const float RowHoldSeconds = 20;

    public float textTimer;
    public bool[] area = new bool[300];

    private readonly float[] freedAt = new float[Rows];

    protected override void OnFirstFrame() => textTimer = Rng.Effects.Range(3f, 5f);

    protected override void OnFrame()
    {
        for (var row = 0; row < Rows; row++)
        {
            if (freedAt[row] > 0 && Time.Now >= freedAt[row])
            {
                area[row] = false;
                freedAt[row] = 0;
            }
        }

        // A fallen dog says nothing more: the run is over, and no caption goes up over its end.
        if (GameController.instance.OrNull()?.playerController is { isDead: true })
        {
            return;
        }
        if ((textTimer -= Time.Delta) < 0)
        {
            textTimer = Rng.Effects.Range(1f, 4f);
            NewCaptionText();
        }
    }

    /// <summary>Puts a caption on a free row, if a few tries find one.</summary>
    public void NewCaptionText()
    {
        var row = -1;
        for (var tries = 0; tries < TriesPerCaption && row < 0; tries++)
        {
            var a = Rng.Effects.Range(0, Rows);
            if (!area[a])
            {
                row = a;
            }
        }
        if (row < 0)
        {
            return;
        }

        var k = (float)Screen.Width / Screen.Height * 4.5f;
        var at = new Vector3(Rng.Effects.Range(-k, k), row * 0.5f - 5.7f, 50);
        var caption = ObjectPooler.instance.Attach(CaptionKey, GameController.instance.cameraUI.Transform, at)?.Get<CaptionText>();
        area[row] = true;
        freedAt[row] = Time.Now + MathF.Max(RowHoldSeconds, caption?.timer ?? 0);
    }
}
