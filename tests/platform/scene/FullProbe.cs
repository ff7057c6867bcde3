namespace Vembleton.Tests;

/// <summary>A probe that also notes its late frames, and counts its fixed steps, which do not come every frame.</summary>
public sealed class FullProbe : Probe
{
    public int fixedSteps;

    public static FullProbe Make(string name, Transform? parent = null) => new SceneObject(name, parent).Add<FullProbe>();

    protected override void OnLateFrame() => Trace.Add($"{Name}:late");

    protected override void OnFixedStep()
    {
        fixedSteps++;
        Assert.Equal(Time.FixedStep, Time.Delta);
    }
}
