namespace Vembleton.Game.Devtools.Soak;

/// <summary>
/// Under the authoring tools, reports as errors what a run leaves unseen: renderers in play that no camera draws. Each finding
/// is reported once.
/// </summary>
public sealed class SightWatch : Component
{
    private const float Every = 0.5f;

    private readonly HashSet<string> reported = [];
    private GameController? run;
    private float since, lookedAt;

    protected override void OnFirstFrame() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (GameController.instance.OrNull() is not { } current || current.playerController.OrNull() is not { } avatar)
        {
            return;
        }
        if (current != run)
        {
            (run, since, lookedAt) = (current, 0, 0);
        }
        since += Time.UnscaledDelta;
        var who = avatar.playerCharacter.id;
        if (current.isGameStarted && !current.IsGameOver() && since - lookedAt >= Every)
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
