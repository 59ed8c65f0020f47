using System.Numerics;
using Zarrow.Platform.SceneGraph;

/// <summary>
/// Rolls its object forward along +x on game time while enabled, turns the wheels to match the distance
/// covered and bobs the catapult bodies with the wheels' turning.
/// </summary>
public sealed class AutoScroll : Component
{
    /// <summary>World units per second along +x.</summary>
    public float scrollSpeed = 2f;

    public SceneObject?[]? wheels;
    public float wheelRadius = 0.3f;
    public bool rotateClockwise = true;

    /// <summary>The bodies that bob; all take the first one's starting local position.</summary>
    public SceneObject?[]? allCatapultsBody;

    public float bounceAmplitude = 0.1f;

    /// <summary>Bob cycles per 360 degrees of wheel turning.</summary>
    public float bounceFrequency = 1f;

    /// <summary>Total wheel turning so far in degrees; only ever grows.</summary>
    public float wheelRotationAngle;

    /// <summary>Local position of the first catapult body, taken on first activation.</summary>
    public Vector3 initialBodyPosition;

    protected override void OnStart()
    {
        if (wheelRadius <= 0f)
        {
            Runtime.Log.Warning($"{SceneObject.Name} has a wheel radius of {wheelRadius}; its wheels will not turn.");
        }

        if (allCatapultsBody is { Length: > 0 } && allCatapultsBody[0].Exists())
        {
            initialBodyPosition = allCatapultsBody[0]!.Transform.LocalPosition;
        }
    }

    protected override void OnUpdate()
    {
        var deltaTime = Runtime.Time.DeltaTime;
        Transform.Position += new Vector3(scrollSpeed * deltaTime, 0f, 0f);

        // Distance rolled over the wheel's circumference, in degrees; positive turns clockwise on screen.
        var wheelAngle = wheelRadius > 0f ? deltaTime * scrollSpeed / (2f * MathF.PI * wheelRadius) * 360f : 0f;
        if (!rotateClockwise)
        {
            wheelAngle = -wheelAngle;
        }

        if (wheels is not null)
        {
            foreach (var wheel in wheels)
            {
                if (wheel.Exists())
                {
                    // Turning about -z: a positive angle lowers the local angle.
                    wheel.Transform.LocalAngle = Transform.WrapAngle(wheel.Transform.LocalAngle - wheelAngle);
                }
            }
        }

        wheelRotationAngle += MathF.Abs(wheelAngle);
        BobBodies();
    }

    private void BobBodies()
    {
        if (allCatapultsBody is null || allCatapultsBody.Length == 0)
        {
            return;
        }

        var bob = bounceAmplitude * MathF.Sin(wheelRotationAngle * bounceFrequency * MathF.PI / 180f);
        var position = new Vector3(initialBodyPosition.X, initialBodyPosition.Y + bob, initialBodyPosition.Z);
        foreach (var body in allCatapultsBody)
        {
            if (body.Exists())
            {
                body.Transform.LocalPosition = position;
            }
        }
    }
}
