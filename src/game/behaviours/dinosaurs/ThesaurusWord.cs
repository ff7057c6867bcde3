namespace Vembleton.Game.Behaviours.Dinosaurs;

/// <summary>
/// One floating word: it leaves its dinosaur, drifts up and away for seven seconds, gives a little pulse every second or two,
/// and shrinks away over its last two.
/// </summary>
public sealed class ThesaurusWord : Component
{
    public const float lifetime = 7;
    public const float scaleUpTime = 0.3f;
    public const float scaleDownTime = 0.25f;

    /// <summary>The world size of a letter's pixel for each unit of a word's drawn character size.</summary>
    public const float PixelPerCharacterSize = 0.22f;

    public TextMesh? textMesh;
    public Transform? textRoot;
    public PasrTimer bounceWordTimer = new(0, 0.1f, 0, 0.1f);
    public float timeUntilNextWord;

    /// <summary>Where a word appears, from the avatar.</summary>
    public Vector3 origin = new(0, 1, 0);
    public float lifeRemaining;
    public float xSpeed;
    public float ySpeed;

    private PlayerController? avatar;

    protected override void OnEnabled()
    {
        avatar ??= GetInParents<PlayerController>() ?? GameController.instance.OrNull()?.playerController;
        if (Transform.Parent is not null)
        {
            Transform.SetParent(null, keepWorldPose: true);
        }
        if (lifeRemaining <= 0)
        {
            Transform.LocalScale = Vector3.Zero;
        }
        FaceCamera();
    }

    public bool IsEmitting() => lifeRemaining > 0;

    public void Launch(string word, float xSpeed, float ySpeed)
    {
        Transform.Position = (avatar?.Transform.Position ?? Vector3.Zero) + origin;
        lifeRemaining = lifetime;
        if (textMesh is not null)
        {
            textMesh.Text = word;
            textMesh.CharacterSize = Rng.Effects.Range(0.15f, 0.3f) * PixelPerCharacterSize;
        }
        this.xSpeed = xSpeed;
        this.ySpeed = ySpeed;
        Transform.LocalScale = Vector3.Zero;
    }

    public void FaceCamera()
    {
        if ((textRoot ?? Transform) is { } root && PlayerView.Camera is { } camera)
        {
            root.Rotation = camera.Transform.Rotation;
        }
    }

    protected override void OnFrame()
    {
        if (lifeRemaining <= 0)
        {
            return;
        }
        var delta = Time.Delta;
        lifeRemaining -= delta;
        Transform.Position += new Vector3(xSpeed, ySpeed, -ySpeed) * delta;
        var scale = PasrEasing.GetValue(Maths.Clamp01(lifeRemaining / lifetime), 0, scaleUpTime, lifetime - scaleUpTime - scaleDownTime, scaleDownTime);
        Transform.LocalScale = new Vector3(scale);
        FaceCamera();

        if (!bounceWordTimer.isFinished())
        {
            var pulse = bounceWordTimer.Tick(delta);
            textRoot?.LocalScale = new Vector3(1 - 0.2f * pulse);
            return;
        }
        timeUntilNextWord -= delta;
        if (timeUntilNextWord <= 0)
        {
            bounceWordTimer.Reset();
            timeUntilNextWord = Rng.Effects.Range(1f, 2f);
        }
    }
}
