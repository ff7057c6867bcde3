using BrasswickInput;

namespace Vembleton.Game.Roster;

/// <summary>Swallows Back while a screen has put its close button away, where it would otherwise quit the game.</summary>
public sealed class BackGuard : InputReceiver
{
    public override bool OnBack(bool exit) => true;
}
