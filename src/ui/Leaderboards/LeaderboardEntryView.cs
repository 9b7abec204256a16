/*
 * Copies one leaderboard row into labels and pictures, both for the items of the scrolling list
 * and for the player's separate row in LeaderboardWindow.
 */
using Corvane.Core;
using Corvane.Windows;

namespace Corvane.Utils.UI;

public sealed class LeaderboardEntryView : ElementFor<LeaderboardPlayerEntry>
{
    public Label displayName = null!;
    public Label position = null!;
    public Label score = null!;
    public DownloadabeRawImage? avatar;
    public Image? valueIcon;

    protected override void OnSetUp(LeaderboardPlayerEntry row)
    {
        // Only a null name becomes the guest text; an empty one is shown as it is.
        displayName.Text = row.DisplayName ?? App.Core.Local.GetText("#guest");
        position.Text = row.Position.ToString();
        score.Text = row.Score.ToString();
        avatar?.SetUp(row.Avatar);
        if (row.ValueIcon is not null)
            valueIcon?.Sprite = row.ValueIcon;
    }

    protected override void OnClicked() { }
}
