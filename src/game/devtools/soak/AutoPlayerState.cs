/*
 * Gives a test step its life cycle: Begin activates it, OnFrame then calls Process each frame, and
 * Finish ends it. Setting IsDone only signals completion; Process keeps running until Finish is
 * called. Nothing here starts nextState.
 */
namespace Vembleton.Game.Devtools.Soak;

/// <summary>One step of a scripted test sequence.</summary>
public class AutoPlayerState : Component
{
    public AutoPlayerState? nextState;

    private bool isActive;

    public AutoPlayerState? NextState => nextState;

    public bool IsDone { get; set; }

    public void Begin()
    {
        (IsDone, isActive) = (false, true);
        DoBegin();
    }

    public void Finish()
    {
        IsDone = true;
        DoFinish();
        isActive = false;
    }

    protected virtual void Process()
    {
    }

    protected virtual void DoBegin()
    {
    }

    protected virtual void DoFinish()
    {
    }

    protected override void OnFrame()
    {
        if (isActive)
        {
            Process();
        }
    }
}
