using Corvane.Core;

namespace Corvane.Utils.UI;

/// <summary>A click on its object leads to the reward web site.</summary>
public sealed class CloudAuthButton : Component, IClickHandler
{
    public void HandleClick(PointerEvent pointer) => App.Core?.GetModule<ICloudAuthentication>()?.OpenWebInterface();
}
