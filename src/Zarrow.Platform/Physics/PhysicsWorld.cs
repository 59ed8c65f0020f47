using System.Numerics;
using Zarrow.Platform.Core;

namespace Zarrow.Platform.Physics;

/// <summary>
/// The 2D physics of the runtime, stepped on the fixed step: bodies move first, then trigger contacts are
/// found and reported. A pair contacts when at least one of the two is a trigger and their shapes overlap
/// (touching counts), their layers meet in the collision matrix, and at least one of their objects has a trigger
/// listener (a pair nobody could hear is never formed); colliders of the same object or of the same body never
/// contact each other. A collider that leaves the world (switched off, deactivated, destroyed, its body no
/// longer simulating) has its contacts ended on the next step.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly List<Rigidbody2D> bodies = new();
    private readonly List<Rigidbody3D> bodies3D = new();
    private readonly List<Collider2D> colliders = new();
    private readonly GridBroadPhase broadPhase = new();
    private readonly CollisionMatrix layers = new();
    private readonly List<ColliderPair> candidates = new();
    private readonly ContactTracker contacts;
    private readonly Dictionary<long, ColliderPair> ignoredPairs = new();
    private readonly List<long> forgottenPairs = new();
    private int nextSerial;

    internal PhysicsWorld(Runtime runtime)
    {
        contacts = new ContactTracker(runtime, this);
    }

    /// <summary>World gravity of 2D bodies, in world units per second squared.</summary>
    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    /// <summary>World gravity of 3D bodies, in world units per second squared.</summary>
    public Vector3 Gravity3D { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Bumped whenever a 2D body comes or goes, so colliders know to look up their body again.</summary>
    internal int BodyVersion { get; private set; }

    /// <summary>Pairs in contact now.</summary>
    internal int ContactCount => contacts.Count;

    /// <summary>
    /// Stops or allows contacts between two colliders. An ignored pair already in contact ends on the next step;
    /// the setting lasts until it is undone or one of the two is destroyed.
    /// </summary>
    public void IgnoreCollision(Collider2D a, Collider2D b, bool ignore = true)
    {
        if (a == b)
        {
            return;
        }

        AssignSerial(a);
        AssignSerial(b);
        var pair = ColliderPair.Ordered(a, b);
        if (ignore ? ignoredPairs.TryAdd(pair.Key, pair) : ignoredPairs.Remove(pair.Key))
        {
            var change = ignore ? 1 : -1;
            a.IgnoredPairCount += change;
            b.IgnoredPairCount += change;
        }
    }

    /// <summary>
    /// Stops or allows contacts between every collider on one layer and every collider on the other (the same
    /// layer twice for colliders of one layer among themselves). All layers meet until told otherwise; pairs of
    /// layers that do not meet are never formed, and such a pair already in contact ends on the next step.
    /// </summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CollisionMatrix.CheckLayer(layerA, nameof(layerA));
        CollisionMatrix.CheckLayer(layerB, nameof(layerB));
        layers.Set(layerA, layerB, !ignore);
    }

    public bool IsLayerCollisionIgnored(int layerA, int layerB)
    {
        CollisionMatrix.CheckLayer(layerA, nameof(layerA));
        CollisionMatrix.CheckLayer(layerB, nameof(layerB));
        return !layers.Meets(layerA, layerB);
    }

    public bool IsCollisionIgnored(Collider2D a, Collider2D b) =>
        a.Serial != 0 && b.Serial != 0 && IsIgnored(ColliderPair.Ordered(a, b).Key);

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every collider in the world, triggers included, that
    /// overlaps the circle where things stand now, in the order the colliders were created. Returns the count.
    /// </summary>
    public int OverlapCircle(Vector2 center, float radius, List<Collider2D> results)
    {
        results.Clear();
        var reach = radius > 0f ? radius : 0f;
        foreach (var collider in colliders)
        {
            if (collider.TakesPart && collider.ComputePose().OverlapsCircle(center, reach))
            {
                results.Add(collider);
            }
        }

        return results.Count;
    }

    /// <summary>
    /// The first collider in creation order, triggers included, on an object tagged <paramref name="tag"/> that
    /// overlaps the circle where things stand now; none when no such collider does.
    /// </summary>
    public Collider2D? FirstOverlapCircle(Vector2 center, float radius, string tag)
    {
        var reach = radius > 0f ? radius : 0f;
        foreach (var collider in colliders)
        {
            if (collider.TakesPart && collider.SceneObject.CompareTag(tag) && collider.ComputePose().OverlapsCircle(center, reach))
            {
                return collider;
            }
        }

        return null;
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with every collider in the world, triggers included, whose
    /// shape contains the point where things stand now, in the order the colliders were created. Returns the count.
    /// </summary>
    public int OverlapPoint(Vector2 point, List<Collider2D> results)
    {
        results.Clear();
        foreach (var collider in colliders)
        {
            if (collider.TakesPart && collider.ComputePose().Contains(point))
            {
                results.Add(collider);
            }
        }

        return results.Count;
    }

    internal void Step(float deltaTime)
    {
        foreach (var body in bodies)
        {
            body.Integrate(Gravity, deltaTime);
        }

        foreach (var body in bodies3D)
        {
            body.Integrate(Gravity3D, deltaTime);
        }

        foreach (var collider in colliders)
        {
            collider.PrepareStep();
        }

        broadPhase.CollectPairs(colliders, layers, candidates);
        contacts.BeginStep();
        foreach (var candidate in candidates)
        {
            var (a, b) = (candidate.First, candidate.Second);
            if ((!a.IsTrigger && !b.IsTrigger) || (a.SceneObject.TriggerListenerCount == 0 && b.SceneObject.TriggerListenerCount == 0))
            {
                continue;
            }

            if (a.SceneObject == b.SceneObject || (a.Body is { } body && body == b.Body))
            {
                continue;
            }

            var pair = ColliderPair.Ordered(a, b);
            if (IsIgnored(pair.Key) || !ShapePose.Overlap(a.StepPose, b.StepPose))
            {
                continue;
            }

            contacts.Touch(pair);
        }

        candidates.Clear();
        contacts.FinishStep();
        contacts.Deliver();
    }

    internal bool IsIgnored(long pairKey) => ignoredPairs.Count > 0 && ignoredPairs.ContainsKey(pairKey);

    internal void AssignSerial(Collider2D collider)
    {
        if (collider.Serial == 0)
        {
            collider.Serial = ++nextSerial;
        }
    }

    internal void Register(Collider2D collider)
    {
        if (collider.IsRegistered)
        {
            return;
        }

        AssignSerial(collider);
        collider.ResetBody();
        collider.IsRegistered = true;
        colliders.Insert(~FindBySerial(collider.Serial), collider);
    }

    internal void Unregister(Collider2D collider)
    {
        if (!collider.IsRegistered)
        {
            return;
        }

        collider.IsRegistered = false;
        collider.LeaveCount++;
        colliders.RemoveAt(FindBySerial(collider.Serial));
    }

    /// <summary>Drops the ignored pairs of a destroyed collider.</summary>
    internal void Forget(Collider2D collider)
    {
        if (collider.IgnoredPairCount == 0)
        {
            return;
        }

        foreach (var (key, pair) in ignoredPairs)
        {
            if (pair.First == collider || pair.Second == collider)
            {
                forgottenPairs.Add(key);
                pair.First.IgnoredPairCount--;
                pair.Second.IgnoredPairCount--;
            }
        }

        foreach (var key in forgottenPairs)
        {
            ignoredPairs.Remove(key);
        }

        forgottenPairs.Clear();
    }

    internal void AddBody(Rigidbody2D body)
    {
        if (body.WorldIndex < 0)
        {
            body.WorldIndex = bodies.Count;
            bodies.Add(body);
        }

        NoteBodiesChanged();
    }

    // Bodies move independently of each other, so a removal may fill its gap with the last body.
    internal void RemoveBody(Rigidbody2D body)
    {
        var index = body.WorldIndex;
        if (index >= 0)
        {
            bodies.RemoveBySwap(index).WorldIndex = index;
            body.WorldIndex = -1;
        }

        NoteBodiesChanged();
    }

    internal void AddBody(Rigidbody3D body) => bodies3D.Add(body);

    internal void RemoveBody(Rigidbody3D body) => bodies3D.Remove(body);

    internal void NoteBodiesChanged() => BodyVersion++;

    /// <summary>Index of the registered collider with the serial, or the complement of where it would go.</summary>
    private int FindBySerial(int serial)
    {
        var low = 0;
        var high = colliders.Count - 1;
        while (low <= high)
        {
            var middle = (low + high) >>> 1;
            var found = colliders[middle].Serial;
            if (found == serial)
            {
                return middle;
            }

            if (found < serial)
            {
                low = middle + 1;
            }
            else
            {
                high = middle - 1;
            }
        }

        return ~low;
    }
}
