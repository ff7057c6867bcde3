namespace Vembleton.Game.Behaviours.Commentary;

/// <summary>Measures how many hops a minute the player is making, for the share text of the character that carries it.</summary>
public sealed class APMCounter : Component
{
    /// <summary>Seconds of play over which the rate is measured.</summary>
    public float targetQueueDuration = 10;
    public TextController? label;

    private readonly Queue<float> actionTimes = [];

    /// <summary>The rate at the latest hop.</summary>
    public int APM { get; private set; }

    public void DoHop()
    {
        actionTimes.Enqueue(Time.SinceSceneLoad);
        while (Time.SinceSceneLoad - actionTimes.Peek() > targetQueueDuration)
        {
            actionTimes.Dequeue();
        }
        APM = (int)(actionTimes.Count * 60 / MathF.Max(1, Time.SinceSceneLoad - actionTimes.Peek()));
        label?.SetText($"{APM} APM");
    }
}
