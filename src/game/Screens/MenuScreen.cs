/// <summary>A screen whose panel and close control spring up from below, and drop out again.</summary>
public abstract class MenuScreen : GameScreen
{
    /// <summary>The height at which a panel waits, out of sight.</summary>
    public const float PanelHiddenY = -1500;

    const float DropSeconds = 0.3f;

    Tween? panelRise;
    Tween? closeRise;

    protected void RaisePanel(Image panel, FadeGroup background)
    {
        background.FadeTo(1, 0.25f);
        panelRise = panel.SpringIn(near: (-200, 0.25f), home: (0, 0.12f));
    }

    protected void RaiseCloseControl(Image close, float y, float springSeconds) =>
        closeRise = close.SpringIn(near: (y - 120, 0.3f), home: (y, springSeconds));

    /// <returns>The background's fade, which ends when all is out of sight.</returns>
    protected Tween Drop(Image panel, Image close, float closeHiddenY, FadeGroup background)
    {
        panelRise?.Stop();
        closeRise?.Stop();
        panel.SlideTo(PanelHiddenY, DropSeconds);
        close.SlideTo(closeHiddenY, DropSeconds);
        return background.FadeTo(0, DropSeconds);
    }
}
