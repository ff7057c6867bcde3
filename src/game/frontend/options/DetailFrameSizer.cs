/*
 * Applies one of four preset pairs of height and Y to the canvas rect on this object. Each public
 * method hands its own pair to Resize, which sets the rect's height and then replaces only the
 * local Y, so X and Z stay as placed.
 */
namespace Vembleton.Game.Frontend;

/// <summary>Switches a canvas frame between four heights.</summary>
public sealed class DetailFrameSizer : Component
{
    public float smallHeight;
    public float smallYPos;
    public float medHeight;
    public float medYPos;
    public float tallHeight;
    public float tallYPos;
    public float extraTallHeight;
    public float extraTallYPos;

    public void goSmall() => Resize(smallHeight, smallYPos);

    public void goMed() => Resize(medHeight, medYPos);

    public void goTall() => Resize(tallHeight, tallYPos);

    public void goExtraTall() => Resize(extraTallHeight, extraTallYPos);

    private void Resize(float height, float y)
    {
        Require<UiRect>().SetHeight(height);
        Transform.LocalPosition = Transform.LocalPosition with { Y = y };
    }
}
