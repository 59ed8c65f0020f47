using Zarrow.Platform.Core;

namespace Zarrow.Platform.Physics;

/// <summary>The 2D physics of the runtime, stepped on the fixed step.</summary>
public sealed class PhysicsWorld
{
    private readonly Runtime runtime;

    internal PhysicsWorld(Runtime runtime)
    {
        this.runtime = runtime;
    }

    internal void Step(float deltaTime)
    {
        _ = runtime;
        _ = deltaTime;
    }
}
