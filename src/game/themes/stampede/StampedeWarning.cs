namespace Vembleton.Game.Themes.Stampede;

/// <summary>The sign that races across ahead of a herd, so that the player hears and sees it coming.</summary>
public sealed class StampedeWarning : PoolableObject
{
    public SoundSource? thisAudioSource;
    [Required] public QAnimator qAnimator = null!;
    public string animationName = "stampede-warning-indoors";
    public float moveSpeed = 25;
    public float currentMoveSpeed;

    public void Setup(float moveDir)
    {
        currentMoveSpeed = moveSpeed * moveDir;
        Transform.LocalRotation = Rotations.Euler(0, moveDir > 0 ? 180 : 0, 0);
        qAnimator.PlayAnimation(animationName);
        thisAudioSource?.Play();
    }

    // It races across the lane in the herd's direction, from the side where the herd comes in.
    protected override void OnFrame()
    {
        var position = Transform.Position;
        position.X += currentMoveSpeed * Time.Delta;
        Transform.Position = position;
    }

    public override void OnPooledDisable() => thisAudioSource?.Stop();
}
