namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Mirrors a part on the chosen axes at each hop, so that it swaps sides hop by hop.</summary>
public sealed class FlipScaleOnHop : Component
{
    [Required] public Transform scaleTarget = null!;
    public bool flipX;
    public bool flipY;
    public bool flipZ;
    public bool xFlipped;
    public bool yFlipped;
    public bool zFlipped;

    public void DoHop()
    {
        xFlipped ^= flipX;
        yFlipped ^= flipY;
        zFlipped ^= flipZ;
        scaleTarget.LocalScale = new Vector3(xFlipped ? -1 : 1, yFlipped ? -1 : 1, zFlipped ? -1 : 1);
    }
}
