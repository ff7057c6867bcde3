/*
 * Renders a character into a PNG off screen and passes it on to be shared. Both public methods
 * wait for the permission check, whose callback runs CaptureAndShare: it switches the stage on,
 * poses the character, photographs it, switches the stage off, writes the file and only then
 * shares. The writing has to come first, because SocialSharing decides from its outcome whether
 * there is a picture to send.
 */
namespace Vembleton.Game.Frontend.Sharing;

/// <summary>Poses a newly won character for a captioned picture, and shares it.</summary>
public sealed class CaptureAndShareUnlockedCharacter : Component
{
    [Required] public SceneObject root = null!;
    [Required] public Camera sharePrizeCamera = null!;
    [Required] public Light shareLight = null!;
    [Required] public TextMesh nameMesh = null!;
    [Required] public QAnimatorFrame logoFrame = null!;
    [Required] public QAnimatorFrame characterFrame = null!;
    [Required] public MeshRenderer characterMesh = null!;
    [Required] public Transform meshScaleTarget = null!;
    [Required] public LookAtMesh looker = null!;
    public float minMeshSize = 0.5f;
    public float maxMeshSize = 1.1f;
    public float minCamAngle = 8.5f;
    public int captureWidth = 1024;
    public int captureHeight = 576;

    public enum ShareType
    {
        Unlocked,
        Generic,
    }

    /// <summary>
    /// Brings an angle into the range from -180 to 180, so 350 becomes -10.
    /// </summary>
    public static float NormalizeAngle(float degrees) => MathF.IEEERemainder(degrees, 360);

    public void CaptureAndShareCharacterUnlocked(string fileName, string characterId) =>
        GlobalController.instance.CheckSharingPermissions(() => CaptureAndShare(fileName, characterId, ShareType.Unlocked));

    public void CaptureAndShareCharacter(string fileName, string characterId) =>
        GlobalController.instance.CheckSharingPermissions(() => CaptureAndShare(fileName, characterId, ShareType.Generic));

    private static void Share(string characterId, ShareType type)
    {
        // The seasonal character takes its own message whichever share type was asked for.
        if (characterId == SocialSharing.SeasonalCharacterId)
        {
            GlobalController.instance.ShareUnlockEaster2019();
        }
        else if (type == ShareType.Generic)
        {
            GlobalController.instance.ShareGeneric(Localisation.Get(characterId));
        }
        else
        {
            GlobalController.instance.ShareUnlock(Localisation.Get(characterId));
        }
    }

    private void CaptureAndShare(string fileName, string characterId, ShareType type)
    {
        // Checked before the stage is switched on, so returning here leaves nothing to undo.
        if (captureWidth <= 0 || captureHeight <= 0)
        {
            Log.Error("Failed to create capture surface!");
            return;
        }
        root.SetActive(true);
        Stage(characterId);
        var picture = Photograph();
        root.SetActive(false);
        SocialSharing.WritePicture(fileName, picture);
        Share(characterId, type);
    }

    private void Stage(string characterId)
    {
        nameMesh.Text = Localisation.Get(characterId).ToUpperInvariant();
        logoFrame.PlayAnimation(Title.GetLogoAnimationNameForCurrentLanguage(false), false);
        GameController.instance.uiMeshFormatter.PrepareUICharacterMesh(characterFrame.Owner, characterId, true, true);

        // Scales the mesh so that its height lands between the two limits: a height of 2 is scaled
        // by 0.55 to 1.1, one of 0.25 by 2 to 0.5, and one already between them by 1. A missing or
        // flat mesh also gets 1, which avoids dividing by zero.
        var height = characterMesh.Mesh?.Bounds.Size.Y ?? 0;
        meshScaleTarget.LocalScale = new Vector3(height > 0 ? Maths.Clamp(height, minMeshSize, maxMeshSize) / height : 1);

        looker.LookNow();
        var angles = looker.Transform.LocalEulerAngles;
        // Keeps the camera's pitch from falling below the minimum. Euler angles may be reported as
        // 358 for -2, which would pass the comparison unless normalised first; here it becomes
        // 8.5.
        looker.Transform.LocalEulerAngles = angles with { X = MathF.Max(NormalizeAngle(angles.X), minCamAngle) };
    }

    private byte[] Photograph()
    {
        // Collects only lights that are on now, so that switching them back on afterwards does not
        // light any that were already off.
        var sceneLights = Array.FindAll(Scenes.FindAll<Light>(), light => light.Enabled && light != shareLight);
        Array.ForEach(sceneLights, light => light.Enabled = false);
        shareLight.Enabled = true;

        var target = new RenderTarget(captureWidth, captureHeight);
        sharePrizeCamera.Target = target;
        sharePrizeCamera.Render();
        sharePrizeCamera.Target = null;

        Array.ForEach(sceneLights, light => light.Enabled = true);
        shareLight.Enabled = false;
        return target.EncodePng(alpha: true);
    }
}
