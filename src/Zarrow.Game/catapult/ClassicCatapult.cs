/// <summary>The catapult of the first game mode: every rule and the swing as the base catapult has them.</summary>
public sealed class ClassicCatapult : CatapultCombat
{
}
