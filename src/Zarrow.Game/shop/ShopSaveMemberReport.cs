using Zarrow.Platform.Core;
using Zarrow.Platform.Storage;

/// <summary>
/// Says once per run and file content that the shop save's member names look damaged, after keeping the file as it
/// was read beside it: the shop rewrites the file whole, so whatever sits under a damaged name would otherwise be
/// lost at the next purchase. Whichever reader meets the file first (the shop, the showcase, the battle) reports it.
/// </summary>
internal sealed class ShopSaveMemberReport
{
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public static void Report(TextFiles files, string text)
    {
        if (!Current.reported.Add(text))
        {
            return;
        }

        var members = ShopSaveMembers.Of(text);
        if (!members.LookDamaged)
        {
            return;
        }

        var kept = files.KeepCopy(PlayerSaveData.FILE_NAME, text);
        var keptNote = kept is null ? " No copy of it could be kept." : $" The file as read is kept as {kept}.";
        Runtime.Current.Log.Warning(
            $"{files.FullPath(PlayerSaveData.FILE_NAME)} does not have the shop save's member names ({members}); " +
            $"what could be read was read and a fresh record's defaults stand in for the rest.{keptNote}");
    }

    private static ShopSaveMemberReport Current => Runtime.Current.Assets.GetOrAdd(static () => new ShopSaveMemberReport());
}
