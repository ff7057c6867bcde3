namespace Vembleton.Game.Themes.Partner;

/// <summary>How Lantern Town's props find the avatar under them: a box a cell wide and half a cell deep against the avatar's.</summary>
public static class PartnerProps
{
    public const float PropWidth = 1, PropDepth = 0.5f;
    public const float AvatarWidth = 0.7f, AvatarDepth = 0.5f;

    public static bool Overlaps(Vector3 prop, Vector3 avatar) =>
        VemblePhysics.DoBoxesIntersect(prop, PropWidth, PropDepth, avatar, AvatarWidth, AvatarDepth);
}
