/*
 * applyTo copies the preset into a rig, and setFrom reads a rig back into the preset. Neither uses
 * the scales, which take effect only once transformData has multiplied them into the colours.
 */
namespace Vembleton.Game.Core;

/// <summary>A preset for one light rig.</summary>
public sealed class LightSettings
{
    public Vector3 keyForward = Vector3.UnitZ;
    public float keyScale = 1;
    public Color keyColor = Color.White;
    public Vector3 fillForward = Vector3.UnitX;
    public float fillScale = 1;
    public Color fillColor = Color.Grey;
    public float saturation = 1;
    public float brightness = 1;

    public void applyTo(FakeLightSetter theRig)
    {
        theRig.setKeyForwardVector(keyForward);
        theRig.setKeyColor(keyColor);
        theRig.setFillForwardVector(fillForward);
        theRig.setFillColor(fillColor);
        theRig.brightness = brightness;
        theRig.saturation = saturation;
        // Comes last because the setters only store values; an earlier call would send the rig's
        // old ones to the materials.
        theRig.UpdateShaderSettings();
    }

    public void setFrom(FakeLightSetter theRig)
    {
        // Without a key light the preset keeps its direction, but its colour becomes white, which
        // getKeyColor answers then.
        keyForward = theRig.keyLight?.Transform.Forward ?? keyForward;
        keyColor = theRig.getKeyColor();
        fillForward = theRig.fillLight?.Transform.Forward ?? fillForward;
        fillColor = theRig.getFillColor();
        saturation = theRig.saturation;
        brightness = theRig.brightness;
    }

    /// <summary>Bakes the scales into the colours. Call it once: the scales are not reset.</summary>
    public void transformData()
    {
        // A channel of 0.5 with scale 2 becomes 1, and a second call would make it 2.
        keyColor *= keyScale;
        fillColor *= fillScale;
    }
}
