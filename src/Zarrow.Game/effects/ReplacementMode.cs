namespace Quorrel.Utility;

/// <summary>The order in which a <see cref="SpriteReplacer"/> picks its next picture.</summary>
public enum ReplacementMode
{
    Sequential = 0,
    Random = 1,
    PingPong = 2,
    RandomNoImmediateRepeat = 3,
}
