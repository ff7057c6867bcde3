namespace Vembleton.Game.Themes.Birthday;

/// <summary>
/// On a world's avatar: in the birthday week its lanes dress for the party. Every piece of the world is first looked for in
/// its party version, the party lanes join the world's chunks, presents and balloons are scattered about and the party sign
/// stands by the start and the band strikes up the party tune. The daily level is the same for everyone, so it never dresses.
/// </summary>
[RunOrder(RunOrders.AfterWorld)]
public sealed class BirthdayDress : Component
{
    private const string PartySuffix = "-birthday";

    public List<Chunk> partyChunks = [];
    public MiscObjectSpawner? partySpawner;
    public SceneObject? partySign;
    public SoundSource? music;
    public SoundClip? partyMusic;
    public Vector3 partySignPosition = new(-2, Strip.GrassHeight, -1.5f);
    public bool isDressed;

    protected override void OnEnabled()
    {
        var dress = !isDressed && !LaneContext.IsDailyLevel && BirthdaySeason.IsOn;
        partySpawner?.isSpawningEnabled = dress || isDressed;
        if (!dress || LaneContext.World.OrNull() is not { } world)
        {
            return;
        }
        isDressed = true;
        var swaps = GlobalController.instance.currentCharacter.worldPieceSwap;
        for (var i = swaps.Length - 1; i >= 0; i--)
        {
            world.worldPieceSwap.Insert(0, "-" + swaps[i] + PartySuffix);
        }
        if (Get<AddCustomChunks>() is { } custom)
        {
            custom.newChunks.AddRange(partyChunks);
        }
        partySign?.Instantiate(partySignPosition, Quaternion.Identity).SetActive(true);
        if (music is not null && partyMusic is not null)
        {
            music.Clip = partyMusic;
        }
    }
}
