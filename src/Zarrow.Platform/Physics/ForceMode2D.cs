namespace Zarrow.Platform.Physics;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> changes a body's velocity.</summary>
public enum ForceMode2D
{
    /// <summary>Acts over the next fixed step: velocity grows by force ÷ mass × step length.</summary>
    Force,

    /// <summary>Acts at once: velocity grows by impulse ÷ mass.</summary>
    Impulse,
}
