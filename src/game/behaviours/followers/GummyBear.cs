namespace Vembleton.Game.Behaviours.Followers;

/// <summary>
/// Each candy the avatar eats sets a new bear at the head of its conga line: the avatar takes on the candy's colour, and the
/// new follower wears the colour the avatar had.
/// </summary>
public sealed class GummyBear : Component
{
    [Required] public CongaLineTrail congaLine = null!;

    /// <summary>The follower that new followers are copied from; it never walks itself.</summary>
    [Required] public FakePlayerController congaLineCharacterRef = null!;
    public int randomStartFrameMax = 7;

    private PlayerController playerController = null!;
    private Transform playerTransform = null!;

    public void GummyCandyPickup(int colorIndex)
    {
        var follower = congaLineCharacterRef.Instantiate();
        follower.Owner.SetActive(false);
        follower.Character = playerController.playerCharacter;
        follower.AnimationIndexLock = playerController.AnimationIndexLock;
        follower.Transform.Position = playerController.targetPosition;
        follower.characterMeshTransform.LocalRotation = playerTransform.LocalRotation;
        congaLine.AddFollowerAtStart(follower);
        playerController.AnimationIndexLock = colorIndex;
    }

    protected override void OnFirstFrame()
    {
        playerController = GameController.instance.playerController;
        playerTransform = playerController.CharacterMeshTransform;
        // A look, not a chance of the game: drawn from the effects, so that the level stays the same.
        playerController.AnimationIndexLock = Rng.Effects.Range(0, randomStartFrameMax);
        congaLineCharacterRef.Owner.SetActive(false);
    }
}
