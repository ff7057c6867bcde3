namespace Vembleton.Game.Frontend.Text;

/// <summary>Gives an <see cref="AutoScale"/> other sizes on the TV box.</summary>
public sealed class AutoScalePlatformOverride : Component
{
    public float size0;
    public float size1;
    [Required] public AutoScale target = null!;

    protected override void OnEnabled()
    {
        if (VembleDeviceInfo.IsAppleTV())
        {
            (target.size0, target.size1) = (size0, size1);
        }
    }
}
