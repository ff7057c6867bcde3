namespace Vembleton.Game;

/// <summary>Lets one template bring several avatars: the others arrive as children of the first, and are set free here.</summary>
public sealed class CompanionAvatars : Component
{
    public PlayerController[] avatars = [];

    protected override void OnFirstFrame()
    {
        foreach (var avatar in avatars)
        {
            avatar.Transform.SetParent(null);
        }
    }
}
