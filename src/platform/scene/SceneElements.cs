using System.Diagnostics.CodeAnalysis;

namespace Vembleton.Platform;

/// <summary>Operations that keep the caller's static type, or accept null.</summary>
public static class SceneElements
{
    /// <summary>The one test for any reference that can outlive its scene: false for null and for the destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    /// <summary>Turns a destroyed element into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? element) where T : SceneElement => element.Exists() ? element : null;

    /// <summary>Copies the element's whole object, keeping its local pose, and answers the element's counterpart in the copy.</summary>
    public static T Instantiate<T>(this T source, Transform? parent = null) where T : SceneElement
    {
        var copy = Cloner.Copy(source, parent);
        copy.Owner.RefreshActive();
        return copy;
    }

    /// <summary>
    /// The same, with the world pose set before any hook runs, and the caller's set-up too: whoever makes an object
    /// can tell the world about it before the copy's own created and enabled hooks look for it.
    /// </summary>
    public static T Instantiate<T>(this T source, Vector3 position, Quaternion rotation, Transform? parent = null, Action<T>? setUp = null)
        where T : SceneElement
    {
        var copy = Cloner.Copy(source, parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        setUp?.Invoke(copy);
        copy.Owner.RefreshActive();
        return copy;
    }
}
