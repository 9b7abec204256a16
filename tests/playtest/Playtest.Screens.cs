namespace Wobby.Testing;

// Each verb returns with the screen that it leads to at rest.
public sealed partial class Playtest
{
    /// <summary>Long enough for a menu to have slid in and filled itself.</summary>
    const float MenuSeconds = 1.2f;

    public UIController Screens => GameController.instance.uiController;
    public ShopController Shop => Screens.shopController;

    public void OpenShop() => OpenMenu("Customize Button Container");

    public void OpenSettings() => OpenMenu("Settings Button Container");

    /// <summary>Closes the shop or the settings.</summary>
    public void CloseMenu()
    {
        Tap("Close");
        WaitUntil(() => GameController.instance is { shopOpen: false, settingsOpen: false }, 2);
    }

    /// <param name="pages">Negative to go back.</param>
    public void SwipeShop(int pages)
    {
        for (var i = 0; i < Math.Abs(pages); i++)
        {
            Drag(new(-Math.Sign(pages) * 400, 0));
            Wait(1);
        }
    }

    public void TapShopCell(int index) => Tap(Shop.skinsContainer.SceneObject.Children[index]);

    /// <summary>Waits for the buttons of either result screen.</summary>
    public void WaitForResult()
    {
        WaitUntil(() => FindControl("Next") is not null, 10);
        Wait(0.5f);
    }

    public void TakeNextLevel() => LeaveBy("Next");

    /// <summary>After a fall, lets the revive offer run out and plays the level again.</summary>
    public void TakeRestart() => LeaveBy("Restart");

    void OpenMenu(string button)
    {
        Tap(button);
        Wait(MenuSeconds);
    }

    void LeaveBy(string button)
    {
        Tap(button);
        WaitUntil(() => GameController.instance.gameStage == GameStage.START, 2);
        Wait(0.5f);
    }
}
