using Zarrow.Platform.SceneGraph;

/// <summary>Marks a pooled instance with the template it was cloned from, the key of the pool it returns to.</summary>
public sealed class PooledObject : Component
{
    public Template? template;
}
