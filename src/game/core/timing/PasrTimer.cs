/*
 * Steps through four timed stages and reports both a level and the arrival at each stage. Reset
 * starts a run, Tick advances it and stores the level that GetValue returns, and the reached
 * queries each answer true once per run. Init only sets the lengths and leaves the timer idle, so
 * Reset must come before the first useful Tick.
 */
namespace Vembleton.Game.Core.Timing;

/// <summary>A pause-attack-sustain-release envelope: 0, rising, 1, falling, 0. Idle until <see cref="Reset"/>; its owner ticks it.</summary>
public sealed class PasrTimer
{
    /// <summary>
    /// X, Y, Z and W hold the lengths of the first four stages in enum order, since Tick indexes
    /// this with the stage number.
    /// </summary>
    private Vector4 stageTime;
    private Stage stage;
    /// <summary>
    /// The completed fraction of the current stage, from 0 to 1, not seconds.
    /// </summary>
    private float timer;
    private float value;
    /// <summary>
    /// These flags are true once the matching query has reported; RestartAt clears them.
    /// </summary>
    private bool queriedAttack;
    private bool queriedSustain;
    private bool queriedRelease;
    private bool queriedFinished;

    public PasrTimer(float pause, float attack, float sustain, float release) => Init(pause, attack, sustain, release);

    public PasrTimer(Vector4 times) => Init(times);

    /// <summary>
    /// The order matters: the numbers index stageTime, and comparisons treat a higher one as later.
    /// </summary>
    public enum Stage { Pause, Attack, Sustain, Release, Finished }

    public float PauseTime { get => stageTime.X; set => stageTime.X = value; }

    public float AttackTime { get => stageTime.Y; set => stageTime.Y = value; }

    public float SustainTime { get => stageTime.Z; set => stageTime.Z = value; }

    public float ReleaseTime { get => stageTime.W; set => stageTime.W = value; }

    /// <summary>[pause, attack, sustain, release] in seconds.</summary>
    public static PasrTimer FromContent(ContentNode node) => new(node.As<Vector4>());

    public void Init(float pause, float attack, float sustain, float release) => Init(new Vector4(pause, attack, sustain, release));

    public void Init(Vector4 times)
    {
        stageTime = times;
        stage = Stage.Finished;
        // Keeps reachedFinished from reporting an end before any run has begun.
        queriedFinished = true;
    }

    public float GetPauseTime() => PauseTime;

    public float GetAttackTime() => AttackTime;

    public float GetSustainTime() => SustainTime;

    public float GetReleaseTime() => ReleaseTime;

    public float GetDuration() => PauseTime + AttackTime + SustainTime + ReleaseTime;

    public float TotalTime() => GetDuration();

    /// <summary>A stage shows its end value for one tick, and the next starts from zero however long that tick was.</summary>
    public float Tick(float deltaTime)
    {
        while (stage < Stage.Finished)
        {
            var length = stageTime[(int)stage];
            // A stage that is full or has no length is left, and the loop goes on to the next
            // within the same tick. With lengths 0, 1, 0, 1 and ticks of 0.5 the values are 0.5,
            // 1, 0.5 and 0, and the fifth tick finishes.
            if (timer < 1 && length != 0)
            {
                timer = MathF.Min(timer + deltaTime / length, 1);
                break;
            }
            stage++;
            timer = 0;
        }
        return value = stage switch
        {
            Stage.Attack => timer,
            Stage.Sustain => 1,
            Stage.Release => 1 - timer,
            _ => 0,
        };
    }

    public float GetValue() => value;

    public bool reachedAttack() => ReportOnce(Stage.Attack, ref queriedAttack);

    public bool reachedSustain() => ReportOnce(Stage.Sustain, ref queriedSustain);

    public bool reachedRelease() => ReportOnce(Stage.Release, ref queriedRelease);

    public bool reachedFinished() => ReportOnce(Stage.Finished, ref queriedFinished);

    public bool isFinished() => stage == Stage.Finished;

    public void Reset() => RestartAt(Stage.Pause);

    /// <summary>Jumps to the end, where each query reports once more.</summary>
    public void Complete() => RestartAt(Stage.Finished);

    /// <summary>
    /// Unlike Complete, this leaves the flags alone and keeps the last value until the next Tick.
    /// </summary>
    public void Stop() => stage = Stage.Finished;

    public int GetStage() => (int)stage;

    public Stage GetStageName() => stage;

    /// <summary>
    /// Enters the stage at its beginning, but the value stays until the next Tick and the query
    /// flags stay as they are.
    /// </summary>
    public void SetStage(int stage)
    {
        this.stage = (Stage)stage;
        timer = 0;
    }

    private void RestartAt(Stage first)
    {
        stage = first;
        timer = value = 0;
        queriedAttack = queriedSustain = queriedRelease = queriedFinished = false;
    }

    private bool ReportOnce(Stage wanted, ref bool queried)
    {
        // A later stage counts as having reached the wanted one, so a stage that was skipped or
        // passed between two queries is still reported.
        if (queried || stage < wanted)
        {
            return false;
        }
        return queried = true;
    }
}
