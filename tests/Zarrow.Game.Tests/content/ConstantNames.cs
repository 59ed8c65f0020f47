namespace Zarrow.Game.Tests.Content;

/// <summary>The values of a class's string constants: the name lists tests check, taken from where the names are defined.</summary>
internal static class ConstantNames
{
    public static IReadOnlyList<string> Of(Type type) =>
        type.GetFields().Where(member => member.IsLiteral && member.FieldType == typeof(string)).Select(member => (string)member.GetRawConstantValue()!).ToArray();
}
