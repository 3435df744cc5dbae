/*
 * Turns a notice into its English sentence, then uses that sentence as the key to look up the
 * player's translation.
 */
namespace Fourlane.Content;

/// <summary>The engine's notices, worded in the player's language. Each has a line in Ui/Text/notices.txt.</summary>
public static class Notices
{
    /// <summary>
    /// A sentence edited here but not in the text files matches no key there and appears in English
    /// for everyone.
    /// </summary>
    private static readonly Dictionary<Notice, string> English = new()
    {
        [Notice.NotSaving] = "Your progress is not being saved: the disk is full or read-only.",
        [Notice.SavingAgain] = "Your progress is being saved again.",
        [Notice.RestoredFromBackup] = "Your saved progress was damaged. It was restored from the backup of an earlier launch.",
        [Notice.DamagedWithoutBackup] = "Your saved progress was damaged. There was no backup, so the game starts afresh.",
        [Notice.BackupDamagedToo] =
            "Your saved progress was damaged. Its backup was damaged too, so the game starts afresh. Both files are kept.",
        [Notice.CipherPasswordChanged] =
            "The cipher password has changed, so the game starts afresh. The old one brings your progress back.",
        [Notice.PageNotAvailable] = "This page is not available.",
    };

    /// <summary>
    /// Throws KeyNotFoundException for a notice without an entry above. The language is read on
    /// each call, so text already returned keeps its old language.
    /// </summary>
    public static string Word(Notice notice) => Translations.Of(English[notice]);
}
