namespace Corvane.Windows;

/// <summary>
/// Progress that cannot be saved is told of once, with the reason, in the toast; and so is its reaching the disk after
/// all. The preference store keeps trying in between.
/// </summary>
public sealed partial class WindowsManager
{
    const string SavedAgainKey = "#saved_again";

    bool toldOfSaveTrouble;
    string? saveNotice;

    static string SaveTroubleKey(DiskTrouble trouble) =>
        trouble switch
        {
            DiskTrouble.Full => "#cannot_save_disk_full",
            DiskTrouble.ReadOnly => "#cannot_save_read_only",
            _ => "#cannot_save",
        };

    void TellOfSaveTrouble()
    {
        var trouble = PreferenceStore.SaveTrouble;
        if ((trouble is not null) != toldOfSaveTrouble)
        {
            toldOfSaveTrouble = !toldOfSaveTrouble;

            // A notice not yet shown is overtaken: the player need not hear of a trouble that is already over.
            saveNotice =
                saveNotice is not null ? null
                : trouble is { } now ? SaveTroubleKey(now)
                : SavedAgainKey;
        }

        // Another toast has its time first.
        if (saveNotice is { } key && windowInstances.ContainsKey(typeof(PopUpMessage)) && ShownToast() is null)
        {
            Show<PopUpMessage, string>(key);
            saveNotice = null;
        }
    }
}
