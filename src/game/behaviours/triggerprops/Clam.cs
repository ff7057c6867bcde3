namespace Vembleton.Game.Behaviours.Triggerprops;

/// <summary>A clam on the shore that snaps shut, with a clack and a few bubbles, whenever the avatar steps on it.</summary>
public sealed class Clam : PlayerTriggerable
{
    [Required] public QAnimatorFrame qanim = null!;
    public SoundSource? closeAudio;
    public ParticleSystem? closeBubbles;
    public bool startsOpen = true;
    public string openAnim = "";
    public string closedAnim = "";

    public void Close()
    {
        qanim.PlayAnimation(closedAnim);
        if (closeAudio is not null)
        {
            closeAudio.Pitch = Rng.Effects.Range(0.7f, 1.3f);
            closeAudio.Play();
        }
        closeBubbles?.Play();
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        Close();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var (open, closed) = Rng.Effects.Value < 0.5f ? ("clam1-open", "clam1-closed") : ("clam2-open", "clam2-closed");
        (openAnim, closedAnim) = startsOpen ? (open, closed) : (closed, open);
        qanim.PlayAnimation(openAnim);
    }
}
