/*
 * Presents one challenge in two guises, chosen by Setup: with the accept and reject buttons, or
 * with the start buttons. Enabling the popup centres it, hides the title and plays its sound.
 * ButtonClose brings the title back, while ButtonQuit restarts the game and leaves the title
 * alone. Setup must run before ButtonAccept, which starts the challenge kept there.
 */
namespace Vembleton.Game.Daily.Challenges.Friends;

/// <summary>Offers a friend's challenge, and announces it again before the run.</summary>
public sealed class PopupChallenge : Component
{
    [Required] public TextMesh challengerText = null!;
    [Required] public TextMesh challengeDetails = null!;
    [Required] public SceneObject acceptRejectButtons = null!;
    [Required] public SceneObject startChallengeButtons = null!;
    [Required] public SoundSource challengeAudio = null!;

    private PlayerChallenge? playerChallenge;

    public void Setup(PlayerChallenge challenge, bool showAccept)
    {
        playerChallenge = challenge;
        var time = TimeSpan.FromSeconds(challenge.OpponentTime);
        challengerText.Text = Texts.Fill("CHALLENGE PLAYER", challenge.OpponentName);
        // The words MINS and SECS in the text are placeholders for the replacements: 95 seconds
        // fills in 1 and 35, while 45 seconds has no whole minute and picks the other text.
        challengeDetails.Text = Texts.Fill(time.Minutes > 0 ? "CHALLENGE DETAILS MINS" : "CHALLENGE DETAILS SECS", challenge.OpponentDistance)
            .Replace("MINS", ConstantsCache.ToStringInt(time.Minutes))
            .Replace("SECS", ConstantsCache.ToStringInt(time.Seconds));
        acceptRejectButtons.SetActive(showAccept);
        startChallengeButtons.SetActive(!showAccept);
    }

    public void ButtonAccept()
    {
        ButtonClose();
        // The challenge stays in its field after the popup is deactivated, so it can still be
        // passed on here.
        if (playerChallenge is not null)
        {
            GameController.instance.StartChallenge(playerChallenge);
        }
    }

    public void ButtonBegin() => ButtonClose();

    public void ButtonReject() => ButtonClose();

    public void ButtonClose()
    {
        WipeController.instance.ShowTitleImmediate();
        Owner.SetActive(false);
    }

    public void ButtonQuit()
    {
        Owner.SetActive(false);
        GameController.instance.RestartGame(true, false);
    }

    protected override void OnEnabled()
    {
        // Only x and y are centred; z is kept, so the popup holds its depth among other objects.
        Transform.LocalPosition = new Vector3(0, 0, Transform.LocalPosition.Z);
        WipeController.instance.HideTitleImmediate();
        challengeAudio.Play();
    }
}
