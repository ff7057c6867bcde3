namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Keeps its object only for characters of the space set; it waits for the avatar, then decides once.</summary>
public sealed class OnlyEnableForSpaceLevel : Component
{
    private bool waiting;

    protected override void OnEnabled()
    {
        waiting = true;
        Decide();
    }

    protected override void OnFrame()
    {
        if (waiting)
        {
            Decide();
        }
    }

    private void Decide()
    {
        if (!waiting || GameController.instance.OrNull()?.playerController.OrNull()?.playerCharacter is not { } character)
        {
            return;
        }
        waiting = false;
        if (character.characterSet != Character.CharacterSet.SpaceExploration)
        {
            Owner.SetActive(false);
        }
    }
}
