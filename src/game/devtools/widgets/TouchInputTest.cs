namespace Vembleton.Game.Devtools.Widgets;

/// <summary>Logs the first finger's touches at a low frame rate, where a lost one would show.</summary>
public sealed class TouchInputTest : Component
{
    private const int SlowFrameRate = 15;
    private const int Counts = 4;

    private bool isTouching;
    private int counter;
    private int usualFrameRate;

    protected override void OnCreated() => (usualFrameRate, Application.TargetFrameRate) = (Application.TargetFrameRate, SlowFrameRate);

    protected override void OnDestroyed() => Application.TargetFrameRate = usualFrameRate;

    protected override void OnFrame()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch is { FingerId: 0, Phase: TouchPhase.Began })
            {
                Begin();
            }
            else if (touch is { FingerId: 0, Phase: TouchPhase.Ended or TouchPhase.Canceled })
            {
                End();
            }
        }

        // A desktop's only finger is the mouse. A real touch never counts as the mouse too, so nothing is logged twice.
        if (Input.WasPressed(MouseButton.Left))
        {
            Begin();
        }
        if (Input.WasReleased(MouseButton.Left) && isTouching)
        {
            End();
        }
    }

    private void End()
    {
        isTouching = false;
        Log.Info($"{Time.FrameCount} touch off");
    }

    private void Begin()
    {
        counter = counter % Counts + 1;
        if (isTouching)
        {
            Log.Error($"{Time.FrameCount} touch on {counter} - already touching");
        }
        else
        {
            Log.Info($"{Time.FrameCount} touch on {counter}");
        }
        isTouching = true;
    }
}
