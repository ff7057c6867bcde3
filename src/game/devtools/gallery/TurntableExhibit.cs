namespace Vembleton.Game.Devtools.Gallery;

/// <summary>Puts the next character on a turntable at each hop.</summary>
public sealed class TurntableExhibit : Component
{
    [Required] public UpsellTurntable turntable = null!;

    private int shown;

    public void DoHop()
    {
        var cast = CharacterManager.Instance.characterList;
        turntable.SetCharacter(cast[shown++ % cast.Length]);
        turntable.Spin();
    }

    protected override void OnFirstFrame() => DoHop();
}
