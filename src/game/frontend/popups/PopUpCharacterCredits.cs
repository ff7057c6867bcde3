/*
 * Fills in a character's name and credits and gives the play button controller input when
 * SetCharacter is called.
 */
namespace Vembleton.Game.Frontend.Popups;

/// <summary>Thanks the people behind one character.</summary>
public sealed class PopUpCharacterCredits : ModalReceiver
{
    [Required] public TextMesh textCharacterName = null!;
    [Required] public TextMesh textCharacterCredits = null!;
    [Required] public Button buttonPlay = null!;

    public void SetCharacter(string characterId)
    {
        textCharacterName.Text = Localisation.Get(characterId);
        // An id without a character gives an empty text, so the credits of the one shown before do
        // not linger.
        textCharacterCredits.Text = CharacterManager.Instance.GetCharacterById(characterId)?.SpecialCredits() ?? "";
        buttonPlay.SetControllerInputActive(true);
    }

    public override bool OnBack(bool exit)
    {
        Hide();
        return true;
    }
}
