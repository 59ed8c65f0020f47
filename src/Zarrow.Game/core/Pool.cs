using Zarrow.Platform.SceneGraph;

/// <summary>A pool made when the scene starts: the template and how many instances to clone in advance.</summary>
public sealed class Pool
{
    public Template? template;
    public int size;
}
