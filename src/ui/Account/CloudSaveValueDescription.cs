using Corvane.Core;
using Corvane.Windows;

namespace Corvane.Utils.UI;

public sealed class CloudSaveValueDescription : ElementFor<(string NameKey, string Value)>
{
    public Label nameText = null!;
    public Label valueText = null!;

    protected override void OnSetUp((string NameKey, string Value) pair)
    {
        nameText.Text = App.Core.Local.GetText(pair.NameKey);
        valueText.Text = pair.Value;
    }

    protected override void OnClicked() { }
}
