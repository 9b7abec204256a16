using Corvane.Core;
using Corvane.Windows;

namespace Corvane.Utils.UI;

/// <summary>Lists what a cloud save holds, and yields true if the player adopts it.</summary>
public sealed class SyncCloudSaveWindowPopUp : WindowWithArgsAndResult<ICloudSave, bool>
{
    public Button syncCloudSaveButton = null!;
    public ElementSet cloudSaveValues = null!;
    public Label saveTimestampText = null!;

    public override void Init(WindowsManager windowsManager)
    {
        base.Init(windowsManager);
        syncCloudSaveButton.OnClick += Adopt;
    }

    protected override void OnStartShowing(ICloudSave save)
    {
        cloudSaveValues.SetUp<CloudSaveValueDescription, (string, string)>(save.GetValuesDescription());

        // Another device's clock may be ahead of this one.
        var now = App.Core.ServerTime.Now.Value;
        var age = TimeSpan.FromSeconds(now - Math.Clamp(save.SaveTimestamp, 0, now));
        var texts = App.Core.Local;
        saveTimestampText.Text = $"{texts.GetText("#saved")} {age.ToTimeAgoString(texts)}";
    }

    void Adopt()
    {
        Resolve(true);
        Hide();
    }
}
