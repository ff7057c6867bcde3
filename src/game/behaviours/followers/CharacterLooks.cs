using System.Text.RegularExpressions;

namespace Vembleton.Game.Behaviours.Followers;

/// <summary>The names by which followers and their leaders pick one variant of a character's animations.</summary>
public static partial class CharacterLooks
{
    /// <summary>The animation's name with its trailing number made the variant's (counted from 1).</summary>
    public static string WithVariant(string animation, int variant) =>
        TrailingDigits().Replace(animation, GlobalController.GetIntString(variant + 1));

    /// <summary>A frame of a character's numbered jump, for the variant (counted from 0).</summary>
    public static string CustomJumpName(string anim, int frame, int variant) =>
        $"char-{anim}-CustomJump-{GlobalController.GetIntString(frame)}-{GlobalController.GetIntString(variant + 1)}";

    [GeneratedRegex("[0-9]+$")]
    private static partial Regex TrailingDigits();
}
