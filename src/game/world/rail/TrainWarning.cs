/*
 * Switches lights, glow and bell together. TrainSpawner calls Warn every frame, but only a change
 * of state has an effect; TrainWarningTop reads IsWarningNow and FlashToggle to flash in step.
 */
namespace Vembleton.Game.World.Rail;

/// <summary>The signal post, with its flashing lights and bell.</summary>
public class TrainWarning : PoolableObject, ITrainWarningEffect
{
    /// <summary>The glow that the lights throw on the ground.</summary>
    [Required] public Renderer lightQuad = null!;
    [Required] public QAnimator qanimator = null!;
    public SoundSource? thisAudioSource;

    private string trainLightOn = "";
    private string trainLightOff = "";

    public Transform MeshTransform => qanimator.Transform;

    public bool IsWarningNow { get; private set; }

    public int FlashToggle => qanimator.Frame % 2;

    public override void OnPooledEnable()
    {
        trainLightOn = WorldPieceManager.DrawLook("train-light-on");
        trainLightOff = WorldPieceManager.DrawLook("train-light-off");
        thisAudioSource ??= Get<SoundSource>();
        // This must follow the drawing of the look names, which Show plays, and clears a warning
        // left on from the last use.
        Show(false);
    }

    public virtual void Warn(bool isWarning, bool trainComingFromLeft)
    {
        // Without this check the animation and the bell would restart on every frame of a warning.
        if (isWarning == IsWarningNow)
        {
            return;
        }

        Show(isWarning);
        if (isWarning)
        {
            thisAudioSource?.Play();
        }
    }

    private void Show(bool warn)
    {
        IsWarningNow = lightQuad.Enabled = warn;
        qanimator.PlayAnimation(warn ? trainLightOn : trainLightOff, false);
    }
}
