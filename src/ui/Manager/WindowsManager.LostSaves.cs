namespace Corvane.Windows;

/// <summary>
/// Saved data of which no copy could be read is told of once, in a notice that waits for the player, with the place
/// where its copies were set aside.
/// </summary>
public sealed partial class WindowsManager
{
    void TellOfLostSaves()
    {
        if (
            SaveFile.Untold.Count > 0
            && windowInstances.GetValueOrDefault(typeof(PopUpWindow)) is PopUpWindow { IsShown: false } notice
        )
        {
            var lost = SaveFile.Untold.Dequeue();
            notice.ShowFilled(lost.NoticeKey, lost.Folder, string.Join(", ", lost.Copies));
        }
    }
}
