/*
 * Asset with a notification's text keys and icon ids, plus the link that refers to it.
 */
namespace Corvane.Core;

public sealed class Notification : DataAsset
{
    public string titleKey = "";
    public string textKey = "";
    public string smallIconId = "";
    public string largeIconId = "";
}

[LinkFolder(Folders.Configs)]
public sealed class NotificationLink : LinkTo<Notification>
{
    public string Id => Path;
}
