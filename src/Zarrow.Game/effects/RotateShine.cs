using Zarrow.Platform.SceneGraph;

/// <summary>Turns its target about z on real time, so a shine keeps turning while the game is paused.</summary>
public sealed class RotateShine : Component
{
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float rotationSpeed = 50f;
    public SceneObject? target;
    public bool isRotating;

    protected override void OnActivate() => isRotating = true;

    protected override void OnDeactivate() => isRotating = false;

    protected override void OnLateUpdate()
    {
        if (isRotating && target.Exists())
        {
            target.Transform.LocalAngle += rotationSpeed * Runtime.Time.UnscaledDeltaTime;
        }
    }
}
