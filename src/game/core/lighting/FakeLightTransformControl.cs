/*
 * UpdateValuesInParent hands this light's colour to the parent rig and has the rig write its
 * materials. OnGizmos calls it when the object has turned since cachedForward was stored.
 * SetForward, used by the rig, only turns the object and leaves the writing to its caller.
 */
using Varnholt;

namespace Vembleton.Game.Core;

/// <summary>One light of a <see cref="FakeLightSetter"/> rig: its object's direction, and a colour.</summary>
public sealed class FakeLightTransformControl : Component
{
    public FakeLightType lightType;
    public FakeLightSetter? fakeLightSetter;
    public Color color = Color.White;

    private Vector3 cachedForward;

    public enum FakeLightType
    {
        Key,
        Fill,
    }

    public bool ShouldSetLights => Rig?.ShouldSetLights ?? false;

    private FakeLightSetter? Rig => fakeLightSetter ??= Transform.Parent?.Get<FakeLightSetter>();

    public void SetForward(Vector3 direction)
    {
        Transform.Rotation = Rotations.Look(direction);
        // With a unit-length direction this matches Forward, so OnGizmos does not report the same
        // turn again.
        cachedForward = direction;
    }

    public void UpdateValuesInParent()
    {
        if (lightType == FakeLightType.Fill)
        {
            Rig?.setFillColor(color);
        }
        else
        {
            Rig?.setKeyColor(color);
        }
        Rig?.UpdateShaderSettings();
    }

    protected override void OnGizmos()
    {
        // Only a turn is noticed here; after changing just the colour, call UpdateValuesInParent.
        if (!MathfExtensions.Approximately(Transform.Forward, cachedForward))
        {
            UpdateValuesInParent();
            cachedForward = Transform.Forward;
        }
    }
}
