using System.Runtime.InteropServices;

namespace Vembleton.Platform;

/// <summary>An object's place in the tree and its pose. Left-handed: x right, y up, z forward.</summary>
public sealed class Transform : SceneElement
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view of the live list: copy it before a loop that moves or destroys children at once.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales above; exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Local to world, for row vectors as System.Numerics has them.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                isStale = false;
            }
            return ref worldMatrix;
        }
    }

    /// <summary>The scene that lists this transform as a root.</summary>
    internal Scene? RootScene { get; private set; }

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}, which is destroyed or inside it");
        }
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Attach(parent, Owner.Scene);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One, localScale);
        }
        Owner.RefreshActive();
    }

    /// <summary>True for the ancestor itself and everything under it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows names separated by slashes, active or not; ".." steps up.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var step = path.AsSpan(range);
            found = step switch
            {
                "" or "." => found,
                ".." => found?.Parent,
                _ => found?.Child(step),
            };
        }
        return found;
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var inParent = Parent?.InverseTransformPoint(point) ?? point;
        return Divide(Quaternion.Conjugate(localRotation).Rotate(inParent - localPosition), localScale, Vector3.Zero);
    }

    public Vector3 TransformDirection(Vector3 direction) => Rotation.Rotate(direction);

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);

    /// <summary>Turns by Euler degrees about the object's own axes, or the world's.</summary>
    public void Rotate(Vector3 degrees, bool inWorld = false) =>
        Rotation = inWorld ? Rotations.Euler(degrees) * Rotation : Rotation * Rotations.Euler(degrees);

    /// <summary>Points +z at the target, upright; a target at the object's own position leaves it as it is.</summary>
    public void LookAt(Vector3 target)
    {
        var direction = target - Position;
        if (direction.LengthSquared() > 1e-12f)
        {
            Rotation = Rotations.Look(direction);
        }
    }

    public override void DestroyNow() => Owner.DestroyNow();

    /// <summary>Relinks without running hooks: under a parent, else as a root of a scene, else nowhere.</summary>
    internal void Attach(Transform? parent, Scene? scene)
    {
        Parent?.children.Remove(this);
        RootScene?.RootList.Remove(Owner);
        Parent = parent;
        RootScene = parent is null ? scene : null;
        Parent?.children.Add(this);
        RootScene?.RootList.Add(Owner);
        MarkStale();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) => new(
        by.X == 0 ? whereZero.X : value.X / by.X,
        by.Y == 0 ? whereZero.Y : value.Y / by.Y,
        by.Z == 0 ? whereZero.Z : value.Z / by.Z);

    private Transform? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }
        return null;
    }

    /// <summary>A stale transform's descendants are always stale too, so the walk can stop there.</summary>
    private void MarkStale()
    {
        if (isStale)
        {
            return;
        }
        isStale = true;
        foreach (var child in children)
        {
            child.MarkStale();
        }
    }
}
