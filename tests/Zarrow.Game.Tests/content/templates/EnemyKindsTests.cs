/*
 * Checks that the EnemyKinds.All table matches the EnemyName enum entry for entry, with the right
 * tuning and existing pictures.
 */
using Zarrow.Game.Content.Pictures;
using Zarrow.Game.Content.Templates;

namespace Zarrow.Game.Tests.Content.Templates;

public class EnemyKindsTests
{
    public static TheoryData<EnemyName> Kinds() => [.. Enum.GetValues<EnemyName>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKind_IsDefinedOnce_AtItsNumber_WithItsOwnTuningAndPictures(EnemyName kind)
    {
        // Looks the kind up by its enum number, so both the table order and gapless numbering from
        // zero matter; a misplaced entry shows another Kind below.
        var definition = EnemyKinds.All[(int)kind];
        var library = GamePictures.Create().Library;

        Assert.Equal(kind, definition.Kind);
        Assert.Equal(kind, definition.Tuning.Kind);
        Assert.Equal(kind.ToString(), definition.Id);
        Assert.True(library.Contains(EnemyPictures.BodyName(definition.PictureKind)));
        Assert.True(library.Contains(EnemyPictures.ArmName(definition.PictureKind)));
    }

    [Fact]
    public void TheKindsAreEveryEnemyName_InOrder()
    {
        Assert.Equal(Enum.GetValues<EnemyName>(), EnemyKinds.All.Select(definition => definition.Kind));
    }
}
