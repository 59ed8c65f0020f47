using System.Numerics;
using Zarrow.Platform.SceneGraph;

namespace Zarrow.Platform.Physics;

/// <summary>
/// A 2D shape on a scene object. While it is enabled on an active object it takes part in trigger contacts
/// and world queries, unless its attached body does not simulate. The shape follows the object's world
/// position, angle and scale as they are at each fixed step (and at the moment of a query).
/// </summary>
public abstract class Collider2D : Component
{
    private ShapePose stepPose;
    private Rigidbody2D? cachedBody;
    private Transform? cachedParent;
    private int cachedBodyVersion = -1;
    private int layer;

    private protected Collider2D()
    {
    }

    /// <summary>A trigger reports contacts with every collider it overlaps; two non-triggers never contact.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>
    /// The collider's layer, 0 to 31, 0 by default; it contacts only colliders on layers the world's collision
    /// matrix lets its own meet. A change takes effect on the next fixed step.
    /// </summary>
    public int Layer
    {
        get => layer;
        set
        {
            CollisionMatrix.CheckLayer(value, nameof(value));
            layer = value;
        }
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The body on this object or its nearest ancestor that has one; none for a static collider.</summary>
    public Rigidbody2D? AttachedBody => SceneObject is null ? null : Body;

    /// <summary>World-space box around the shape where the object is now.</summary>
    public Bounds2D Bounds => ComputePose().Bounds;

    /// <summary>
    /// Creation order in the world, from 1, given when the collider first comes to life (or is first named in
    /// an ignored pair); 0 before that.
    /// </summary>
    internal int Serial { get; set; }

    internal bool IsRegistered { get; set; }

    /// <summary>Times the collider has left the world; a contact made before a leave is a different contact.</summary>
    internal int LeaveCount { get; set; }

    /// <summary>Ignored pairs this collider belongs to, so its destruction knows whether to clean them up.</summary>
    internal int IgnoredPairCount { get; set; }

    /// <summary>Whether the collider took part in the current fixed step; its <see cref="StepPose"/> is then fresh.</summary>
    internal bool InStep { get; private set; }

    internal ref readonly ShapePose StepPose => ref stepPose;

    /// <summary>In the world, with no body or a simulating one.</summary>
    internal bool TakesPart => IsRegistered && Body is not { Simulated: false };

    /// <summary>Changes whenever the collider or its body leaves the world, so a contact can tell it outlived them.</summary>
    internal int ContactEpoch => LeaveCount + (Body?.StopCount ?? 0);

    /// <summary>
    /// The attached body, looked up again whenever bodies have come or gone or the object changed parent since
    /// the last look.
    /// </summary>
    internal Rigidbody2D? Body
    {
        get
        {
            var version = Runtime.Physics.BodyVersion;
            var parent = Transform.Parent;
            if (cachedBodyVersion != version || cachedParent != parent)
            {
                cachedBody = SceneObject.GetComponentInParent<Rigidbody2D>();
                cachedBodyVersion = version;
                cachedParent = parent;
            }

            return cachedBody;
        }
    }

    /// <summary>Whether the world point lies inside the shape (edges included) where the object is now.</summary>
    public bool OverlapPoint(Vector2 point) => ComputePose().Contains(point);

    internal abstract ShapePose ComputePose();

    internal void PrepareStep()
    {
        InStep = TakesPart;
        if (InStep)
        {
            stepPose = ComputePose();
        }
    }

    /// <summary>Forgets the cached body, so the next look-up sees the hierarchy as it is now.</summary>
    internal void ResetBody() => cachedBodyVersion = -1;

    protected internal sealed override void OnCreate() => Runtime.Physics.AssignSerial(this);

    protected internal sealed override void OnActivate() => Runtime.Physics.Register(this);

    protected internal sealed override void OnDeactivate() => Runtime.Physics.Unregister(this);

    protected internal sealed override void OnDestroyed() => Runtime.Physics.Forget(this);

    private protected Vector2 WorldCenter()
    {
        var transform = Transform;
        var center = Offset == Vector2.Zero ? transform.Position : transform.TransformPoint(new Vector3(Offset, 0f));
        return new Vector2(center.X, center.Y);
    }
}
