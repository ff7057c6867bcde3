/*
 * Builds a lookup from number to mesh out of authored content.
 */
namespace Vembleton.Game.Core.Rendering;

/// <summary>Meshes by number, written in content as a map.</summary>
public sealed class MeshDictionary : SerializedDictionary<int, Mesh>
{
    public static MeshDictionary FromContent(ContentNode node)
    {
        var authored = node.As<Dictionary<int, Mesh>>();
        // Keys and Values of one dictionary come in the same order, so entries at the same
        // position in the two lists belong together.
        var meshes = new MeshDictionary { keyData = [.. authored.Keys], valueData = [.. authored.Values] };
        meshes.OnAfterLoad();
        return meshes;
    }

    public Mesh? GetMesh(int index) => this.GetValueOrDefault(index);
}
