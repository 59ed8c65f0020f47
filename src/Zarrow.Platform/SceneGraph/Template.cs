using System.Numerics;

namespace Zarrow.Platform.SceneGraph;

/// <summary>
/// A named recipe that builds a fresh hierarchy with its designer values. Pools and registries key on the
/// template object. Each clone is built anew, so clones never share mutable state.
/// </summary>
public sealed class Template
{
    private readonly Action<SceneObject> build;

    public Template(string name, Action<SceneObject> build, Vector3 position = default, float angle = 0f)
    {
        Name = name;
        this.build = build;
        Position = position;
        Angle = angle;
    }

    public string Name { get; }

    /// <summary>The position stored with the template; clones placed without a position take it.</summary>
    public Vector3 Position { get; }

    public float Angle { get; }

    /// <summary>Clones the template at its stored position.</summary>
    public SceneObject Instantiate(Scene scene, Transform? parent = null) =>
        Instantiate(scene, Position, Angle, parent);

    /// <summary>Clones the template at a world position and angle; creation and activation hooks run at once.</summary>
    public SceneObject Instantiate(Scene scene, Vector3 position, float angle, Transform? parent = null)
    {
        var lifecycle = scene.Runtime.Lifecycle;
        lifecycle.BeginBuild();
        SceneObject root;
        try
        {
            root = scene.CreateObject(Name, parent);
            root.Template = this;
            build(root);
            root.Transform.Position = position;
            root.Transform.Angle = angle;
        }
        finally
        {
            lifecycle.EndBuild();
        }

        return root;
    }

    public override string ToString() => Name;
}
