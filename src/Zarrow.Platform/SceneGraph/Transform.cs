using System.Numerics;

namespace Zarrow.Platform.SceneGraph;

/// <summary>
/// Position, rotation about z (degrees) and scale relative to the parent. The world is flat: every rotation is
/// about z, so a rotation is one angle; quaternion views exist for code that multiplies rotations.
/// A negative scale mirrors, and mirroring an odd number of times reverses the sense of child rotations.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localScale = Vector3.One;

    internal Transform(SceneObject sceneObject)
    {
        SceneObject = sceneObject;
    }

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public Vector3 LocalPosition { get; set; }

    /// <summary>Local rotation about z in degrees, as set (not wrapped).</summary>
    public float LocalAngle { get; set; }

    public Vector3 LocalScale
    {
        get => localScale;
        set => localScale = value;
    }

    public int ChildCount => children.Count;

    internal List<Transform> ChildList => children;

    public Transform GetChild(int index) => children[index];

    /// <summary>Local rotation as Euler angles in degrees, z wrapped to [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => new(0f, 0f, WrapAngle(LocalAngle));
        set => LocalAngle = value.Z;
    }

    public Quaternion LocalRotation
    {
        get => AngleToQuaternion(LocalAngle);
        set => LocalAngle = QuaternionToAngle(value);
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float Angle
    {
        get
        {
            var angle = LocalAngle;
            for (var node = Parent; node is not null; node = node.Parent)
            {
                if (node.Mirrors)
                {
                    angle = -angle;
                }

                angle += node.LocalAngle;
            }

            return angle;
        }
        set
        {
            if (Parent is null)
            {
                LocalAngle = value;
                return;
            }

            var local = value - Parent.Angle;
            LocalAngle = Parent.MirrorsInWorld ? -local : local;
        }
    }

    public Vector3 EulerAngles
    {
        get => new(0f, 0f, WrapAngle(Angle));
        set => Angle = value.Z;
    }

    public Quaternion Rotation
    {
        get => AngleToQuaternion(Angle);
        set => Angle = QuaternionToAngle(value);
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>Product of the scales up the chain (ignoring rotation between them).</summary>
    public Vector3 LossyScale
    {
        get
        {
            var scale = localScale;
            for (var node = Parent; node is not null; node = node.Parent)
            {
                scale *= node.localScale;
            }

            return scale;
        }
    }

    /// <summary>The world direction of the local x axis.</summary>
    public Vector3 Right => TransformDirection(Vector3.UnitX);

    /// <summary>The world direction of the local y axis.</summary>
    public Vector3 Up => TransformDirection(Vector3.UnitY);

    private bool Mirrors => localScale.X * localScale.Y < 0f;

    private bool MirrorsInWorld
    {
        get
        {
            var mirrored = false;
            for (var node = this; node is not null; node = node.Parent)
            {
                mirrored ^= node.Mirrors;
            }

            return mirrored;
        }
    }

    /// <summary>Maps a point from this transform's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var point = local;
        for (var node = this; node is not null; node = node.Parent)
        {
            point = node.ToParent(point);
        }

        return point;
    }

    /// <summary>Maps a world point into this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var parentLocal = Parent is null ? world : Parent.InverseTransformPoint(world);
        return FromParent(parentLocal);
    }

    /// <summary>Rotates and mirrors a direction from local to world space, without scaling its length.</summary>
    public Vector3 TransformDirection(Vector3 direction)
    {
        var result = direction;
        for (var node = this; node is not null; node = node.Parent)
        {
            var scaled = new Vector2(result.X * MathF.Sign(node.localScale.X == 0 ? 1 : node.localScale.X),
                result.Y * MathF.Sign(node.localScale.Y == 0 ? 1 : node.localScale.Y));
            var rotated = Rotate(scaled, node.LocalAngle);
            result = new Vector3(rotated, result.Z);
        }

        return result;
    }

    /// <summary>
    /// Moves this transform under a new parent (or to the scene root). Keeps the world position, angle and
    /// approximate scale when <paramref name="keepWorld"/> is set.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent)
        {
            return;
        }

        for (var node = parent; node is not null; node = node.Parent)
        {
            if (node == this)
            {
                throw new InvalidOperationException($"'{SceneObject.Name}' cannot become a child of its own descendant.");
            }
        }

        var worldPosition = Position;
        var worldAngle = Angle;
        var worldScale = LossyScale;
        var scene = SceneObject.Scene;

        if (Parent is null)
        {
            scene.RemoveRoot(SceneObject);
        }
        else
        {
            Parent.children.Remove(this);
        }

        Parent = parent;
        if (parent is null)
        {
            scene.AddRoot(SceneObject);
        }
        else
        {
            parent.children.Add(this);
        }

        if (keepWorld)
        {
            Position = worldPosition;
            Angle = worldAngle;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(
                SafeDivide(worldScale.X, parentScale.X),
                SafeDivide(worldScale.Y, parentScale.Y),
                SafeDivide(worldScale.Z, parentScale.Z));
        }

        scene.Runtime.Lifecycle.OnParentChanged(SceneObject);
    }

    /// <summary>Finds a direct child by name; a path "a/b" walks down one name per step.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var part = path.AsSpan(range);
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (part.SequenceEqual(child.SceneObject.Name) && !child.SceneObject.IsDestroyed)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    public bool IsChildOf(Transform ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    public static float WrapAngle(float degrees)
    {
        var wrapped = degrees % 360f;
        if (wrapped < 0f)
        {
            wrapped += 360f;
        }

        return wrapped >= 360f ? 0f : wrapped;
    }

    public static Quaternion AngleToQuaternion(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * (MathF.PI / 180f));

    /// <summary>The rotation about z of a quaternion that rotates about z only.</summary>
    public static float QuaternionToAngle(Quaternion rotation) =>
        2f * MathF.Atan2(rotation.Z, rotation.W) * (180f / MathF.PI);

    internal void DetachForDestroy()
    {
        if (Parent is null)
        {
            SceneObject.Scene.RemoveRoot(SceneObject);
        }
        else
        {
            Parent.children.Remove(this);
        }
    }

    internal void AttachAtCreation(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
        {
            SceneObject.Scene.AddRoot(SceneObject);
        }
        else
        {
            parent.children.Add(this);
        }
    }

    private Vector3 ToParent(Vector3 local)
    {
        var scaled = new Vector2(local.X * localScale.X, local.Y * localScale.Y);
        var rotated = Rotate(scaled, LocalAngle);
        return new Vector3(rotated.X + LocalPosition.X, rotated.Y + LocalPosition.Y, local.Z + LocalPosition.Z);
    }

    private Vector3 FromParent(Vector3 parentPoint)
    {
        var offset = new Vector2(parentPoint.X - LocalPosition.X, parentPoint.Y - LocalPosition.Y);
        var unrotated = Rotate(offset, -LocalAngle);
        return new Vector3(
            SafeDivide(unrotated.X, localScale.X),
            SafeDivide(unrotated.Y, localScale.Y),
            parentPoint.Z - LocalPosition.Z);
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f)
        {
            return v;
        }

        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    private static float SafeDivide(float value, float divisor) => divisor == 0f ? 0f : value / divisor;
}
