/*
 * Builds the display shown during play: the race bar with its two markers, the turbo bar and the
 * gem counter. PlayScreen creates the controller and passes it down, and RaceBar and TurboBar
 * store the parts they make in its fields. The hub receives the controller, the gem label and the
 * display group as well, so both work on the same objects.
 */
namespace Wobby.Content;

public static partial class GameScreens
{
    static GameCanvasController PlayScreen(UIController hub)
    {
        var hud = hub.gameCanvasController = new GameCanvasController();
        hud.playerBar = RaceBar(hud).At(Anchor.Top, 0, -250).SceneObject;
        hud.turboBar = TurboBar(hud).At(Anchor.Bottom, 0, FootRoom).Fading(0);
        hud.gemRushBar = Kit.Counter(Art.Gem, out hud.gemRushText, 340)
            .Holding(new PopOnChange { watched = hud.gemRushText })
            .At(Anchor.Top, 0, -180)
            .Fading();
        hub.gemRushText = hud.gemRushText;

        // The HUD's routines run on an object that stays active, since the turbo level also changes while it is hidden.
        hub.gameCanvas = hud.gameCanvas = Kit.Group("HUD", hud.playerBar, hud.turboBar, hud.gemRushBar)
            .Hidden()
            .Fading(0);
        return Kit.Group("Play Screen", hud.gameCanvas).Add(hud);
    }

    static Image RaceBar(GameCanvasController hud)
    {
        // The pill is wider than the track by one rim at each end, so the fill inside is exactly
        // BarLength wide.
        const float Rim = 7;

        hud.baitIndicator = Marker(null, side: 1, out hud.baitBackground, out hud.baitImage);
        hud.playerIndicator = Marker(Art.Block, side: -1, out hud.playerBackground, out hud.playerImage);
        var covered = Kit.Rounded(Palette.Gold, Kit.FullyRound).Filling(Rim);
        // The fill follows the player's marker: at -BarLength / 2 it is 0, in the middle 0.5, and
        // at BarLength / 2 it is 1. This holds while the marker's position is measured from the
        // bar's centre.
        covered.Holding(new FillsUpTo { marker = hud.playerIndicator });
        var finish = Kit.Pill(Palette.Smoke, 76, 76, Kit.Icon(Art.Flag, 44)).At(Anchor.Right, 84);

        return Kit.Pill(Palette.Smoke, GameCanvasController.BarLength + 2 * Rim, 34, covered)
            .Holding(finish, hud.baitIndicator, hud.playerIndicator, new KeptInSight())
            .Named("Race Bar");
    }

    /// <summary>A pin that points at the bar.</summary>
    /// <param name="side">1 above the bar and -1 under it, so that a close race hides neither pin.</param>
    static LayoutRect Marker(Texture? picture, int side, out Image background, out Image icon)
    {
        // The marker's box sits at MarkerY, and this offset takes its children back to the bar's
        // line. The point then lies 34 from that line and the pin 68, above or below it by side.
        const float Bar = -GameCanvasController.MarkerY;

        // A square turned by 45 degrees, half covered by the round pin, so that one corner sticks
        // out towards the bar.
        var point = Kit.Rounded(Color.White, 5).In(LayoutRect.At(0, Bar + side * 34, 36, 36)).Turned(45);
        background = Kit.Pill(Color.White, 84, 84, icon = Kit.Icon(picture, 60), new KeptInSight())
            .At(0, Bar + side * 68);
        point.Holding(new KeptInSight());
        return Kit.Box("Marker", 0, 0, point, background).At(-GameCanvasController.BarLength / 2, -Bar).Rect!;
    }

    /// <summary>
    /// The bar starts empty. The caption is stretched over the whole pill, and the bolt badge hangs
    /// over the left end.
    /// </summary>
    static Image TurboBar(GameCanvasController hud)
    {
        hud.turboImage = Kit.Rounded(Palette.Orange, Kit.FullyRound).Filling(9);
        hud.turboImage.FillAmount = 0;
        return Kit.Pill(
                Palette.Smoke,
                560,
                76,
                hud.turboImage,
                hud.turboText = Kit.Bright(size: TypeScale.Body).Filling(),
                Kit.Pill(Palette.Ink, 100, 100, Kit.Icon(Art.Bolt, 64, Palette.Gold)).At(Anchor.Left, -56)
            )
            .Named("Turbo Bar");
    }
}
