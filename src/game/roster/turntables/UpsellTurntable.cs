namespace Vembleton.Game.Roster.Turntables;

/// <summary>Shows off a character in a popup or banner, whirling for a moment if it has just been won.</summary>
public abstract class UpsellTurntable : Component
{
    private const float RestingSpeed = 50;
    private const float CelebrationSpeed = 800;

    private readonly PasrTimer timerNewlyUnlocked = new(0, 0, 0, 2);

    public Character? character { get; private set; }

    protected float charHeight { get; private set; }

    public void SetCharacter(Character? shown)
    {
        if (shown is not null)
        {
            character = shown;
            charHeight = Dress(shown, GameController.instance.OrNull()?.uiMeshFormatter ?? Scenes.Find<UICharacterMeshFactory>()!);
        }
    }

    public void Spin() => timerNewlyUnlocked.Reset();

    /// <summary>Puts the character's mesh on, and answers its height.</summary>
    protected abstract float Dress(Character shown, UICharacterMeshFactory factory);

    protected override void OnCreated() => Transform.LocalRotation = Turntable.StartRotation;

    protected override void OnFrame()
    {
        Transform.LocalPosition = new Vector3(Transform.LocalPosition.X, -1.25f * charHeight + 0.1f, -1);
        Turntable.Turn(Transform, RestingSpeed + CelebrationSpeed * Easing.EaseIn(timerNewlyUnlocked.Tick(Time.Delta), EasingType.Sine));
    }
}
