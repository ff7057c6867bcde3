/*
 * Counts hops in DoHop and answers them in OnFrame, one clip at a time, so hops made during a clip
 * wait in queued. OnFirstFrame fills the two bags and finds the sound source and avatar; without
 * either, nothing is spoken. Death stops the clip and empties the queue.
 */
namespace Vembleton.Game.Behaviours.Voices;

/// <summary>
/// Answers every hop with a word, "yes" and "no" by turns. Two answers at most wait while one is spoken, and a fall cuts her off.
/// </summary>
public sealed class UKSchoolGirl : Component
{
    public SoundClip[] agreeClips = [];
    public SoundClip[] disagreeClips = [];
    public int maxQueuedSounds = 2;
    public ShuffleBag<SoundClip> yeah = [];
    public ShuffleBag<SoundClip> nah = [];
    public SoundSource? audioPlayer;
    public PlayerController? player;
    public bool playYeah = true;
    public int queued;

    protected override void OnFirstFrame()
    {
        foreach (var clip in agreeClips)
        {
            yeah.Add(clip);
        }
        foreach (var clip in disagreeClips)
        {
            nah.Add(clip);
        }
        audioPlayer = Get<SoundSource>();
        player = Get<PlayerController>();
    }

    /// <summary>
    /// Hops past the limit are dropped: three before the next frame leave 2 waiting.
    /// </summary>
    public void DoHop() => queued = Math.Min(queued + 1, maxQueuedSounds);

    protected override void OnFrame()
    {
        if (audioPlayer is not { } source || player is not { } avatar)
        {
            return;
        }
        if (avatar.isDead)
        {
            if (queued > 0 || source.IsPlaying)
            {
                source.Stop();
                queued = 0;
            }
            return;
        }
        if (source.IsPlaying || queued <= 0)
        {
            return;
        }
        var bag = playYeah ? yeah : nah;
        // The turn passes when an answer is taken, not at the hop, so dropped hops do not upset
        // the order.
        playYeah = !playYeah;
        queued--;
        // An empty bag still uses up its turn and one waiting answer.
        if (bag.Count == 0)
        {
            return;
        }
        source.Clip = bag.Next();
        source.Loop = false;
        source.Play();
    }
}
