namespace Vembleton.Game.Devtools.Soak;

/// <summary>Is done a second after the game has booted.</summary>
public sealed class AutoPlayerBootScreen : AutoPlayerState
{
    private float waitTime;

    protected override void DoBegin() => waitTime = 1;

    protected override void Process()
    {
        if (GlobalController.instance.Exists())
        {
            waitTime -= Time.Delta;
            IsDone |= waitTime < 0;
        }
    }
}
