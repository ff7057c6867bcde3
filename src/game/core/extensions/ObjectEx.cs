namespace Vembleton.Game.Core;

/// <summary>Reads a destroyed element as null, also behind an interface or a type parameter.</summary>
public static class ObjectEx
{
    public static T? Nullify<T>(T? obj) where T : class => obj is SceneElement { IsDestroyed: true } ? null : obj;

    public static T? Nullified<T>(this T? obj) where T : class => Nullify(obj);

    public static bool IsNullOrDestroyed(this object? obj) => Nullify(obj) is null;

    public static T? Real<T>(this T? obj) where T : SceneElement => obj.OrNull();
}
