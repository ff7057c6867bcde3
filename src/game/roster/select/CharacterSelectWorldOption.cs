/*
 * Shows one group's title, tint, emblem and unlocked tally, taken from the group handed to Setup,
 * and keeps that group for later calls. Setup must come first, since the count, the badge and the
 * lookups read the stored group, which is null until then. Each refresh asks the group for its
 * characters again, so a change shows only once UpdateCharacterCount or one of the badge methods
 * is called.
 */
namespace Vembleton.Game.Roster.Select;

/// <summary>One world's sign on the strip: its name, emblem and tally, and a badge while it holds someone new.</summary>
public sealed class CharacterSelectWorldOption : Component
{
    [Required] public TextMesh groupNameLabel = null!;

    /// <summary>Each shadow repeats its label's text, a little below and behind it.</summary>
    [Required] public TextMesh groupNameLabelShadow = null!;
    [Required] public TextMesh unlockedProgressLabel = null!;
    [Required] public TextMesh unlockedProgressShadow = null!;
    [Required] public SceneObject newCharactersBadge = null!;
    [Required] public SpriteRenderer headerBackground = null!;
    [Required] public SpriteRenderer avatarSprite = null!;

    private CarouselGroupCharacterCollection worldGroup = null!;

    public void Setup(CarouselGroupCharacterCollection group)
    {
        worldGroup = group;
        // With no record for the id the sign keeps the look it had, and the tally is still filled
        // in.
        if (CharacterManager.Instance.GetCarouselGroupById(group.GetCarouselGroupId()) is { } record)
        {
            headerBackground.Color = record.headerTintColor;
            groupNameLabel.Text = groupNameLabelShadow.Text = record.GetHeaderText();
            avatarSprite.SetSprite(record.avatarSpriteName);
            var emblem = avatarSprite.Transform;
            /// <summary>
            /// The record gives only X and Y; the emblem keeps its own depth, here and in its
            /// scale.
            /// </summary>
            emblem.LocalPosition = new Vector3(record.avatarOffset, emblem.LocalPosition.Z);
            emblem.LocalScale = new Vector3(record.avatarScale, emblem.LocalScale.Z);
        }
        UpdateCharacterCount();
    }

    public void UpdateCharacterCount()
    {
        var members = worldGroup.GetCharacters();
        // Three unlocked of twelve reads 3/12.
        unlockedProgressLabel.Text = unlockedProgressShadow.Text = $"{members.Count(c => c.unlocked)}/{members.Count}";
        EvaluateHasNewCharacters();
    }

    public void CharacterViewed() => EvaluateHasNewCharacters();

    public void EvaluateHasNewCharacters() => newCharactersBadge.SetActive(worldGroup.GetCharacters().Exists(c => c.IsNewOnCarousel()));

    public bool ContainsCharacter(string characterId) => worldGroup.ContainsCharacter(characterId);

    public CarouselGroupCharacterCollection GetCharacterWorldGroup() => worldGroup;
}
