namespace Vembleton.Game.Devtools.Soak;

/// <summary>
/// Under the authoring tools, reports as errors what a run leaves unseen or behind: renderers in play that no camera draws, and
/// a power's interface still showing on the end screen or the next title. Each finding is reported once.
/// </summary>
public sealed class SightWatch : Component
{
    private const float Every = 0.5f, EndScreenAfter = 1.5f, TitleAfter = 2;

    private readonly HashSet<string> reported = [];
    private GameController? run;
    private float? overAt;
    private float since, lookedAt;
    private bool titleLooked, endLooked;

    protected override void OnFirstFrame() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (GameController.instance.OrNull() is not { } current || current.playerController.OrNull() is not { } avatar)
        {
            return;
        }
        if (current != run)
        {
            (run, overAt, since, lookedAt, titleLooked, endLooked) = (current, null, 0, 0, false, false);
        }
        since += Time.UnscaledDelta;
        var who = avatar.playerCharacter.id;
        if (current.IsGameOver())
        {
            overAt ??= since;
            if (!endLooked && since - overAt >= EndScreenAfter)
            {
                endLooked = true;
                Report(who, "the end screen", LeftoverInterface.Find(), "is still showing from the run");
            }
        }
        else if (!current.isGameStarted)
        {
            if (!titleLooked && since >= TitleAfter)
            {
                titleLooked = true;
                Report(who, "the title", LeftoverInterface.Find(), "shows a power's interface");
            }
        }
        else if (since - lookedAt >= Every)
        {
            lookedAt = since;
            Report(who, "play", UndrawnRenderers.Find(), "is switched on, but no camera draws its layer");
        }
    }

    private void Report(string who, string where, IEnumerable<Renderer> found, string fault)
    {
        foreach (var renderer in found)
        {
            var line = $"As {who}, in {where}, {renderer.Owner.Path} (layer {renderer.Owner.Layer}) {fault}";
            if (reported.Add(line))
            {
                Log.Error(line);
            }
        }
    }
}
