using Vembleton.Game.Devtools.Sheets;
using Vembleton.Game.Roster.Turntables;

namespace Vembleton.Tests;

public class CastLooksTests
{
    /// <summary>A little less than one voxel on the side of a head, at the slant the play camera sees it.</summary>
    private const int LeastEyePixels = 6;

    [Fact]
    public void Every_character_has_eyes_that_the_carousel_and_the_start_of_a_run_can_see() => Isolated.Run(() =>
    {
        GameHarness.Start();
        var carousel = Quaternion.Inverse(Turntable.StartRotation).Rotate(Vector3.UnitZ);
        // A run starts with the avatar turned to face the play camera.
        var play = Content.LoadTemplate("camera-rig")!.Transform.Find("CameraShake/CameraPlayer")!.LocalRotation.Rotate(Vector3.UnitZ);
        var start = Rotations.Euler(0, 180, 0).Rotate(play);

        // The eyes are what a blink closes; every idle blinks now and then.
        string[] blind =
        [
            .. from character in CastPictures.LoadCast().characterList
            let sheet = Content.Require<CharacterSheet>(character.id)
            let idles = sheet.ResourceGroup.resources!.idleAnimations.Select(idle => idle.frames.Count > 0 ? idle.frames[0].mesh : null)
            // The menus may add props to the model, such as a helmet or a cape, but the face is the model's own.
            from shown in idles.OfType<Mesh>().Distinct().Select(mesh => (Where: "at the start of a run", Mesh: mesh, Looking: start))
                .Prepend((Where: "on the carousel", Mesh: Content.Require<BoxModel>(sheet.ModelName).Mesh, Looking: carousel))
            let closed = shown.Mesh.Model?.Frame("blink") ?? shown.Mesh
            let eyes = ModelPicture.Of(shown.Mesh, shown.Looking).Differences(ModelPicture.Of(closed, shown.Looking))
            where eyes < LeastEyePixels
            select $"{character.id} {shown.Mesh.Name}: {eyes} pixels of eyes show {shown.Where}",
        ];

        Assert.True(blind.Length == 0, string.Join('\n', blind));
    });
}
