/*
 * Puts one mesh at a time on the subject of a small studio scene, captures it from two angles, and
 * hands the two pictures side by side to a ContactSheet. AddModels and AddCharacters choose the
 * names and labels; both end in the same Add methods, which load the model, place each mesh and
 * photograph it. The studio's subject and camera are reused for each picture, so the mesh and its
 * rotation must be set before a capture. Dispose writes the last page and removes the studio.
 */
using Vembleton.Game;

namespace Vembleton.Desktop.Sheets;

/// <summary>Photographs models in the game's light, each from the play camera's angle and from the front.</summary>
internal sealed class ModelSheet : IDisposable
{
    private const int Side = 230;

    /// <summary>Smaller models are all shown at this scale, so that their sizes can be compared.</summary>
    private const float SmallestHalfHeight = 0.8f;

    private static readonly Vector3 FromTheFront = new(22, -148, 0);

    private readonly SceneObject studio = Content.LoadTemplate("model-studio")!.Instantiate();
    /// <summary>
    /// The play angle must stay first: the camera takes its heading from it, and the model's turn
    /// is reckoned from it.
    /// </summary>
    private readonly Vector3[] angles = [PlayAngle(), FromTheFront];
    private readonly ContactSheet sheet;
    private readonly Camera camera;
    private readonly MeshRenderer subject;
    private readonly bool withFrames;

    public ModelSheet(string folder, string name, bool silhouette, bool withFrames)
    {
        this.withFrames = withFrames;
        sheet = new ContactSheet(folder, silhouette ? $"{name}-silhouettes" : name, columns: 4, rows: 5);
        camera = studio.GetInChildren<Camera>()!;
        subject = studio.Transform.Find("Subject")!.Require<MeshRenderer>();
        if (silhouette)
        {
            subject.Material.Shader = Shader.Find("silhouette")!;
            studio.GetInChildren<Light>()!.Shadows = false;
        }
    }

    public void AddModels(NamePatterns wanted)
    {
        foreach (var name in Content.Names<BoxModel>().Where(wanted.Match))
        {
            Add(name, mesh => $"{mesh.Name}  {mesh.Shape.Triangles}");
        }
    }

    public void AddCharacters(CharacterManager cast, NamePatterns wanted)
    {
        foreach (var (id, name, model) in CastPictures.Models(cast, wanted.Match))
        {
            Add(model, mesh => $"{id} {(withFrames ? mesh.Name : name)}");
        }
    }

    public void Dispose()
    {
        sheet.Dispose();
        studio.DestroyNow();
    }

    /// <summary>The run's own camera, so that a sheet always shows a character as a player sees it.</summary>
    private static Vector3 PlayAngle() =>
        Content.LoadTemplate("camera-rig")!.Transform.Find("CameraShake/CameraPlayer")!.LocalEulerAngles;

    private void Add(string modelName, Func<Mesh, string> label)
    {
        try
        {
            var model = Content.Require<BoxModel>(modelName);
            // The model's own mesh comes first, then its frames; the filter ignores the frame and
            // lets through either all of them or none.
            foreach (var mesh in model.FrameNames.Where(_ => withFrames).Select(frame => model.Frame(frame)!).Prepend(model.Mesh))
            {
                Add(mesh, label(mesh));
            }
        }
        catch (ContentException fault)
        {
            // A model that fails to load costs only its own pictures; the remaining names still
            // get theirs.
            Log.Error(fault.Message);
        }
    }

    private void Add(Mesh mesh, string label)
    {
        subject.Mesh = mesh;
        // Lifts a mesh that reaches below the ground until it stands on it: a lowest point of -0.5
        // raises it by 0.5, while one of 0.3 leaves it hovering as it was made.
        subject.Transform.LocalPosition = new Vector3(0, -MathF.Min(mesh.Bounds.Min.Y, 0), 0);
        var both = new Texture(Side * angles.Length, Side);
        for (var i = 0; i < angles.Length; i++)
        {
            // The model turns rather than the camera, so that its front is in the sun too.
            subject.Transform.LocalEulerAngles = new Vector3(0, angles[0].Y - angles[i].Y, 0);
            both.Paste(Photograph(angles[i].X), i * Side, 0);
        }
        sheet.Add(both, label);
    }

    private Texture Photograph(float pitch)
    {
        // Read after the turn, so that the camera aims at the middle of the model as it now
        // stands.
        var bounds = subject.Bounds;
        // Only the pitch differs between the pictures; the heading stays that of the play camera.
        camera.Transform.EulerAngles = angles[0] with { X = pitch };
        // Stepping back half the far distance puts the model midway through the camera's depth.
        camera.Transform.Position = bounds.Center - camera.Transform.Forward * (camera.Far / 2);
        // The length of the extents is half the box's diagonal, so the mesh fits however it is
        // turned. Extents of (1, 2, 2) give 3; (0.3, 0.4, 0) give 0.5, which is raised to 0.8.
        camera.OrthographicSize = MathF.Max(SmallestHalfHeight, subject.Mesh!.Bounds.Extents.Length());
        return Graphics.Capture(camera, Side, Side);
    }
}
