/*
 * Puts a board's localised title on a list item; clicks have no effect beyond the OnClick
 * handlers.
 */
using Corvane.Core;
using Corvane.Windows;

namespace Corvane.Utils.UI;

/// <summary>A list item that names a board.</summary>
public sealed class LeaderboardButton : ElementFor<ILeaderboard>
{
    public Label nameText = null!;

    protected override void OnSetUp(ILeaderboard board) => nameText.Text = App.Core.Local.GetText(board.GetTitle());

    protected override void OnClicked() { }
}
