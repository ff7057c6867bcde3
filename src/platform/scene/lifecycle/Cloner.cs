/*
 * Copies an object with its subtree in two passes. CopyTree first builds a twin for each object,
 * transform and component and enters it in the copies map; only then does CopyMembers fill the
 * components, so a reference finds its twin even if that lies later in the tree. CopyValue decides
 * for each value whether to share, remap or copy it, and recurses through structs, arrays and
 * records. No hooks run here, and the copy stays inactive until a caller refreshes it.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Vembleton.Platform;

/// <summary>Deep-copies a tree: authored members are copied, references into the tree are remapped, and assets are shared.</summary>
internal sealed class Cloner
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    /// <summary>Places the copy in the scene; the caller runs its hooks.</summary>
    public static T Copy<T>(T source, Transform? parent) where T : SceneElement
    {
        var copy = CopyDetached(source);
        copy.Transform.Attach(parent, Scenes.Active);
        return copy;
    }

    public static T CopyDetached<T>(T source) where T : SceneElement
    {
        var cloner = new Cloner();
        cloner.CopyTree(source.Owner, null);
        foreach (var (from, to) in cloner.components)
        {
            cloner.CopyMembers(from, to);
        }
        // The source may be an object, a transform or a component; all are keys in the map, so the
        // cast yields the counterpart of the same type.
        return (T)cloner.copies[source];
    }

    private void CopyTree(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject { Name = source.Name, Tag = source.Tag, Layer = source.Layer, ActiveSelf = source.ActiveSelf };
        copy.Transform.Attach(parent, null);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;
        foreach (var component in source.ComponentList)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType())!;
            copy.Attach(twin);
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in source.Transform.Children)
        {
            CopyTree(child.Owner, copy.Transform);
        }
    }

    private void CopyMembers(object source, object copy)
    {
        foreach (var member in AuthoredMember.Of(source.GetType()))
        {
            var value = member.Get(source);
            // A skipped delegate leaves the copy with what its constructor set, not with handlers
            // bound to the source.
            if (value is not Delegate)
            {
                member.Set(copy, CopyValue(value));
            }
        }
    }

    /// <summary>
    /// The order of the arms matters: the map is asked before the SceneElement arm, so a reference
    /// to a child inside the tree becomes the child's twin, while one to an element outside it
    /// stays shared.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or Asset or Curve => value,
        ValueType => value.GetType().IsPrimitive || !AuthoredMember.HoldsReferences(value.GetType()) ? value : CopyStruct(value),
        _ when copies.TryGetValue(value, out var known) => known,
        SceneElement => value,
        Array array => CopyArray(array),
        _ => CopyRecord(value),
    };

    /// <summary>The value arrives in a box of its own, which can be changed in place.</summary>
    private object CopyStruct(object boxed)
    {
        CopyMembers(boxed, boxed);
        return boxed;
    }

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        var elementType = source.GetType().GetElementType()!;
        // Clone has already copied the slots, which is enough for an int[]; slots that hold
        // references need a copy of each element.
        if (source.Rank == 1 && (!elementType.IsValueType || AuthoredMember.HoldsReferences(elementType)))
        {
            for (var i = 0; i < copy.Length; i++)
            {
                copy.SetValue(CopyValue(source.GetValue(i)), i);
            }
        }
        return copy;
    }

    private object CopyRecord(object source)
    {
        if (source.GetType().GetConstructor(Type.EmptyTypes) is null)
        {
            // Only the outer instance is new here: whatever its fields refer to stays shared with
            // the source.
            return copies[source] = ShallowCopy(source);
        }
        // Entered in the map before it is filled, so that cycles end: if A holds B and B holds A,
        // copying B finds A's copy.
        var copy = copies[source] = Activator.CreateInstance(source.GetType())!;
        switch (source)
        {
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                {
                    ((IDictionary)copy)[CopyValue(entry.Key)!] = CopyValue(entry.Value);
                }
                // A map of our own may keep fields beside its entries, such as the lists it was loaded from.
                if (source.GetType().Namespace != typeof(List<>).Namespace)
                {
                    CopyMembers(source, copy);
                }
                break;
            case IList list:
                foreach (var item in list)
                {
                    ((IList)copy).Add(CopyValue(item));
                }
                break;
            default:
                CopyMembers(source, copy);
                break;
        }
        return copy;
    }

    /// <summary>For types that need constructor arguments, such as timers: each copy must still get its own.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object source);
}
