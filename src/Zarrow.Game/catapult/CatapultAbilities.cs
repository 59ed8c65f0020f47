/// <summary>The one list of the abilities and their names as the pictures, the report and the boost row spell them.</summary>
public static class CatapultAbilities
{
    /// <summary>Every ability in boost-row order.</summary>
    public static IReadOnlyList<CatapultAbility> All { get; } = Enum.GetValues<CatapultAbility>();

    /// <summary>The names in boost-row order: "throwBlade", "fireball", "ironBlade", "flamethrower", "barrel", "healthBoost".</summary>
    public static IReadOnlyList<string> Keys { get; } = All.Select(Key).ToArray();

    /// <summary>The ability's name in camel case, as in "icon.boost.{name}" and the run report.</summary>
    public static string Key(CatapultAbility ability)
    {
        var name = ability.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }
}
