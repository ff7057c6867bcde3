namespace Vembleton.Game.Themes.VembleCastle;

/// <summary>
/// The castle's player sets out from its gatehouse: the towers either side of the start cell wall it in, and the castle's tune
/// strikes up as the run begins.
/// </summary>
public sealed class VembleCastlePlayer : Component
{
    private static readonly Vector3 GatePosition = new(0, 0.325f, 0);

    public Transform? rainbowRoot;
    public SoundSource? musicLoop;
    public SoundClip? gameMusicClip;
    public bool hasStartedMusic;

    protected override void OnFirstFrame()
    {
        if (rainbowRoot is null)
        {
            return;
        }
        rainbowRoot.SetParent(null, false);
        rainbowRoot.LocalScale = Vector3.One;
        rainbowRoot.Position = GatePosition;
        rainbowRoot.Rotation = Quaternion.Identity;
        var grid = LaneContext.World;
        grid.SetBlockingAtWorldPosition(-1, 0, rainbowRoot.Owner);
        grid.SetBlockingAtWorldPosition(1, 0, rainbowRoot.Owner);
    }

    protected override void OnFrame()
    {
        if (hasStartedMusic || GameController.instance.OrNull() is not { isGameStarted: true })
        {
            return;
        }
        hasStartedMusic = true;
        if (musicLoop is not null)
        {
            musicLoop.Clip = gameMusicClip;
            musicLoop.Play();
        }
    }
}
