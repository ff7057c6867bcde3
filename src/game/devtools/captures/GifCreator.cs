/*
 * Holds export settings as plain public fields, among them a list of objects that each carry their
 * own frames and frame rate; the class has no methods, and nothing in it reads or checks the
 * values.
 */
namespace Vembleton.Game.Devtools.Captures;

/// <summary>The settings of an animated-image maker; it makes none itself.</summary>
public sealed class GifCreator : Component
{
    public string OutputDirectory = "/../GifOutput/";
    public Vector2 OutputResolution = new(256, 256);
    public SceneObject? ObjectParent;
    public bool DeletePngsOnCompletion;
    public bool ResizeToFit;
    public float ResizeStartHighScale = 10;
    public float ResizeEmptyBorder = 32;
    public bool CenterInFrame;
    public bool ApplyAA = true;
    public List<ObjectToRender> ObjectsToRender = [];

    public sealed class ObjectToRender
    {
        public SceneObject? FramesParent;
        public List<SceneObject> Frames = [];
        public float FramesPerSecond;
    }
}
