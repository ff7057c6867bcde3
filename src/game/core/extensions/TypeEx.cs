namespace Vembleton.Game.Core;

/// <summary>Class ancestry, leaving interfaces out.</summary>
public static class TypeEx
{
    public static bool IsSameOrSubclass(this Type a, Type b) => a == b || a.IsSubclassOf(b);
}
