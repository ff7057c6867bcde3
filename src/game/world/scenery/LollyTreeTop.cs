namespace Vembleton.Game.World.Scenery;

/// <summary>The sweet on top of a candy-world tree.</summary>
public sealed class LollyTreeTop : PoolableObject
{
    [Required] public MeshRenderer meshFilter = null!;
    public MeshDictionary variations = new();

    public void Setup(int index) => meshFilter.Mesh = variations.GetMesh(index);
}
