/*
 * Overwrites the local position once, on the first frame, when the platform is tvOS; elsewhere the
 * authored position stays.
 */
namespace Vembleton.Game.Frontend.Platforms;

/// <summary>Moves its object on the TV box.</summary>
public sealed class AppleTVLocalPosition : Component
{
    public Vector3 appleTvPosition;

    protected override void OnFirstFrame()
    {
        if (VembleDeviceInfo.GetPlatform() == RuntimePlatform.tvOS)
        {
            Transform.LocalPosition = appleTvPosition;
        }
    }
}
