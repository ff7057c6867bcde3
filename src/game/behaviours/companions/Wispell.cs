namespace Vembleton.Game.Behaviours.Companions;

/// <summary>The flower-picker: each run starts her count of flowers afresh, and her flowers call up a ghost at her side.</summary>
public sealed class Wispell : Component
{
    [Required] public SceneObject ghostPrefab = null!;

    protected override void OnFirstFrame() => WispellFlower.flowersCollected = 0;

    /// <summary>Lets a ghost loose at the world's centre, which is the middle of the interface's view.</summary>
    public void EnableGhost() => ghostPrefab.Instantiate(Vector3.Zero, Quaternion.Identity);
}
