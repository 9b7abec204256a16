/*
 * Builds the start screen: logo, drag hint, shop and settings buttons, and a reward button at each
 * side. StartScreen creates the StartController first, because DragHint and the menu buttons fill
 * its fields, and then puts it on the group that it also stores as the start canvas of both hub
 * and controller. The screen begins at fade 0.
 */
namespace Wobby.Content;

public static partial class GameScreens
{
    const float SideButton = 190;

    static StartController StartScreen(UIController hub)
    {
        var start = hub.startController = new StartController();
        // The wheel's place starts hidden and the hub keeps it, so that it can be shown later. The
        // quests place is neither hidden nor kept.
        hub.rewardServiceIcon = SidePlace("Reward Service Icon", Anchor.Right, WheelButton()).Hidden();
        hub.startCanvas = start.startCanvas = Kit.Group(
                "Start Screen",
                start,
                Kit.Icon(Art.Logo).Sized(800, 320).At(Anchor.Top, 0, -190).Holding(new Jiggle()),
                DragHint(start).At(Anchor.Bottom, 0, FootRoom),
                MenuButton("Customize Button Container", Art.Shirt, out start.customizationText)
                    .Does(hub.OpenShop)
                    .At(Anchor.BottomLeft, 40, FootRoom),
                MenuButton("Settings Button Container", Art.Gear, out start.settingsText)
                    .Does(hub.OpenSettings)
                    .At(Anchor.BottomRight, -40, FootRoom),
                SidePlace("Quests Place", Anchor.Left, QuestsButton()),
                hub.rewardServiceIcon
            )
            .Fading(0);
        return start;
    }

    /// <summary>Room for one of the reward service's buttons, above the menu button on that side.</summary>
    static SceneObject SidePlace(string name, Vector2 side, params ReadOnlySpan<ScenePart> content) =>
        Kit.Box(name, SideButton, SideButton, content).At(side with { Y = 0 }, side.X == 0 ? 55 : -55, FootRoom + 260);

    /// <summary>The hub gives the shadow, the outline and the text the colours of the level.</summary>
    static Button MenuButton(string name, Texture icon, out Label caption)
    {
        const float Corner = 56;

        caption = Kit.Text("", TypeScale.Caption, Palette.Ink, bold: true).Sized(168, 46).At(Anchor.Bottom, 0, 40);
        var outline = Kit.Rounded(Palette.Blue, Corner).Named("Outline").Filling(0, Sizes.Lip, 0, 0);
        var symbol = Kit.Icon(icon, 104).At(0, 26);
        // The white plate is inset by 9 and its corner radius drops from 56 to 47, so the outline
        // keeps an even width. The symbol copies the outline's colour and needs no colouring of
        // its own.
        outline.Holding(Kit.Rounded(Color.White, Corner - 9).Filling(9).Against(caption), symbol);
        symbol.Holding(new SameColor { source = outline });

        var shadow = Kit.Rounded(Palette.Mist, Corner).Named("Shadow").Filling(0, 0, 0, Sizes.Lip);
        shadow.Holding(Kit.Rounded(Palette.Ink.WithAlpha(0.35f), Corner));
        // The caption belongs to the button and not to the outline, so it gets a PressDip with its
        // own rect as the face.
        return Kit.Pressable(outline, Kit.SoftShadow(28), shadow)
            .Holding(caption, new PressDip { face = caption.Rect })
            .Named(name)
            .Sized(220, 226);
    }

    /// <summary>A block that stretches as a hand slides up it. The start controller's poses are in its space.</summary>
    static SceneObject DragHint(StartController start)
    {
        const float Floor = -150;
        const float LineFoot = -100;

        var backdrop = Kit.Rounded(Palette.Smoke, 48).In(LayoutRect.At(0, Floor, 250, 220));
        // With the pivot at the bottom edge, a change of height moves only the top of the block,
        // and its foot stays at Floor.
        backdrop.Holding(Kit.Outline(Color.White, 48).Filling(-2)).Rect.Pivot = Anchor.Bottom;
        // The bar is 230 long and turned upright about its left end, so its x scale sets how far
        // it rises from LineFoot. At 0.5 it is 115 long and reaches from -100 to 15, just under
        // the top arrow at 25.
        var line = Kit.Plain(Color.White).In(LayoutRect.At(0, LineFoot, 230, 14)).Turned(90);
        line.Rect.Pivot = Anchor.Left;
        line.SceneObject.LocalScale = new(0.5f, 1, 1);
        var hand = Kit.Icon(Art.Hand, 150).At(10, -50).Turned(38);
        hand.Rect.Pivot = new(0.39f, 0.92f);

        // The controller gets the block, line, top arrow and hand to pose. The bottom arrow is not
        // handed over, because it marks the fixed foot of the line.
        start.handBackgroung = backdrop.Rect;
        start.handLine = line.SceneObject;
        start.handTopArrow = Kit.Icon(Art.Arrow, 60).At(0, 25).SceneObject;
        start.handImage = hand.SceneObject;
        start.slideText = Kit.Text("", 44, Palette.Ink, bold: true).Sized(310, 116).At(Anchor.Bottom, 0, 12);

        var plate = Kit.Rounded(Color.White, 44).Against(start.slideText);
        var bottomArrow = Kit.Icon(Art.Arrow, 60).At(0, LineFoot).Turned(180);
        // The Gesture box has no size and serves as the origin of the poses, so moving it shifts
        // the whole gesture without touching their numbers.
        return Kit.Box(
            "Hand Component",
            360,
            500,
            Kit.Box("Plate", 360, 140, Kit.SoftShadow(28), plate).At(Anchor.Bottom),
            start.slideText,
            Kit.Box("Gesture", 0, 0, backdrop, line, bottomArrow, start.handTopArrow, hand).At(0, 66)
        );
    }
}
