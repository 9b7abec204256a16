/*
 * Describes a notification channel as an asset and maps its importance to the number that
 * AndroidNotificationsManager registers with the system.
 */
namespace Corvane.Notifications;

public enum NotificationImportance
{
    None,
    Low,
    High,
}

public sealed class NotificationChannel : DataAsset
{
    public string id = "";
    public string nameKey = "";

    /// <summary>A localization key, like the name.</summary>
    public string description = "";

    /// <summary>
    /// High becomes 4 through SystemImportance; a stored number outside the enum falls to the last
    /// case and gives 3.
    /// </summary>
    public NotificationImportance importance = NotificationImportance.High;

    /// <summary>The importance on the system's own scale.</summary>
    internal int SystemImportance =>
        importance switch
        {
            NotificationImportance.None => 0,
            NotificationImportance.Low => 2,
            NotificationImportance.High => 4,
            _ => 3,
        };
}

[LinkFolder(Folders.Configs)]
public sealed class NotificationChannelLink : LinkTo<NotificationChannel>;
