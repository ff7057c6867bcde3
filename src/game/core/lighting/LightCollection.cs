namespace Vembleton.Game.Core;

/// <summary>A named preset for both rigs of a <see cref="LightController"/>.</summary>
public sealed class LightCollection
{
    public string name = "";
    public LightSettings terrainRig = new();
    public LightSettings extraRig = new();

    public void transformData()
    {
        terrainRig.transformData();
        extraRig.transformData();
    }
}
