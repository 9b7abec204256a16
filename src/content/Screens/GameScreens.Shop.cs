/*
 * Builds the shop: a main page and a neighbour on each side, all made of skin cells that show what
 * the studio cameras film. Shop creates two studios and the controller first, because the pages
 * need both, and each page's parts land in the controller's fields as its arguments are evaluated.
 * A press on a cell reaches SelectSkin with its index, while the two page buttons call
 * UnlockRandom and AddGems. The studios leave through an out parameter, and Build sets them beside
 * the canvas.
 */
namespace Wobby.Content;

public static partial class GameScreens
{
    const int ShopColumns = 3;
    const int AuthoredDots = 5;
    const float CellSize = 216;

    /// <param name="studio">The camera slots, which belong in the world and not on the canvas.</param>
    static ShopController Shop(UIController hub, GameSettings settings, FadeGroup background, out SceneObject studio)
    {
        // The left and right pages share the side studio, so both show the same textures and
        // cannot picture different skins at once. Row 1 lies 20 units below row 0, beyond the
        // cameras' far distance of 10.
        var (main, side) = (new SkinStudio("Main Skins Cameras", row: 0), new SkinStudio("Side Skins Cameras", row: 1));
        studio = new SceneObject("Skin Studio", main.Root, side.Root);
        var it = new ShopController
        {
            audioSettings = Sounds,
            levelDatabase = Database,
            gameSettings = settings,
            uiController = hub,
            uiBackgroundCanvasGroup = background,
            mainSkinsCamerasContainer = main.Slots,
            sideSkinsCamerasContainer = side.Slots,
        };

        it.skinsContainer = ShopPage(
            it,
            main,
            it.randomUnlockButton = UnlockButton(
                out it.randomUnlockBackgroundCenter,
                out it.randomTextCenter,
                out it.randomUnlockTextCenter
            ),
            AdvertButton(out it.watchAdBackgroundCenter, out it.watchAdTextCenter, out it.watchAdRewardTextCenter)
        );
        // This fade covers the whole main page and is given no starting value. The loop below then
        // gives each cell, the title and the button row a fade of its own at 0, so it has to run
        // after ShopPage has added them.
        it.skinsContainerCanvas = it.skinsContainer.Named("Main Page").At(0, MenuScreen.PanelHiddenY).Fading();
        foreach (var child in it.skinsContainer.SceneObject.Children)
            child.Fading(0);

        it.leftSkinsContainer = NeighbourPage(
            it,
            side,
            it.randomUnlockButtonLeft = UnlockButton(
                out it.randomUnlockBackgroundLeft,
                out it.randomTextLeft,
                out it.randomUnlockTextLeft
            ),
            AdvertButton(out it.watchAdBackgroundLeft, out it.watchAdTextLeft, out it.watchAdRewardTextLeft)
        );
        it.rightSkinsContainer = NeighbourPage(
            it,
            side,
            it.randomUnlockButtonRight = UnlockButton(
                out it.randomUnlockBackgroundRight,
                out it.randomTextRight,
                out it.randomUnlockTextRight
            ),
            AdvertButton(out it.watchAdBackgroundRight, out it.watchAdTextRight, out it.watchAdRewardTextRight)
        );

        // The query is lazy and makes new icons whenever it is read, so it is spread just once,
        // into the pill below.
        var dots = Enumerable.Range(0, AuthoredDots).Select(_ => Kit.Icon(Art.Disc, 24).Named("Dot"));
        var title = Kit.Pill(Color.White, 680, 150, Kit.Rounded(Palette.Purple, Kit.FullyRound).Filling(12));
        return Kit.Group(
                "Shop Screen",
                it.leftSkinsContainer.Named("Left Page"),
                it.rightSkinsContainer.Named("Right Page"),
                it.skinsContainer,
                it.titleGroup = title.Holding(it.customizeText = Kit.Bright(size: 80).Filling(24)).At(0, 660).Fading(0),
                it.customizationText = Note(480, out _, WordTable.Get("shop.swipe")).At(0, 510).Fading(0),
                it.dotsContainer = Kit.Pill(Palette.Smoke, 0, 44, [.. dots]).Named("Dots").At(0, -468).Fading(0),
                it.closeButton = CloseControl(ShopController.CloseHiddenY, it.CloseShop, out it.closeText)
            )
            .Hidden()
            .Add(it);
    }

    static FadeGroup NeighbourPage(ShopController shop, SkinStudio studio, Button unlock, Button advert)
    {
        // A neighbour fades as one piece, without the separate fades of the main page's children,
        // and takes no presses while Interactable is false.
        var page = ShopPage(shop, studio, unlock, advert).Fading(0);
        page.Interactable = false;
        return page;
    }

    /// <summary>A blank page: the shop switches on what it needs.</summary>
    static Image ShopPage(ShopController shop, SkinStudio studio, Button unlock, Button advert)
    {
        // The studio's pictures set the number of cells. Each lambda keeps its own i, so
        // SelectSkin receives the position on the page and not a number counted over the whole
        // shop.
        var cells = studio.Pictures.Select((picture, i) => SkinCell(picture, i, () => shop.SelectSkin(i)));
        var title = Kit.Box("Group Title", 680, 80, Kit.Heading().Filling()).At(Anchor.Top, 0, -22);
        var buttons = Kit.Row(unlock.Does(shop.UnlockRandom), advert.Does(shop.AddGems)).Spaced(20);
        // Cells go in first, so cell i is also child i of the page. A new part belongs after them,
        // or the two numbers drift apart.
        return Sheet("Page", 760, 860)
            .Holding([.. cells, title.Hidden(), buttons.Named("Shop Buttons").At(Anchor.Bottom, 0, 44).Hidden()]);
    }

    static SceneObject SkinCell(Texture preview, int index, Action select)
    {
        // Cells are 236 units apart and index 0 is at the top left. Index 5 gives column 5 % 3 - 1
        // = 1 and row 5 / 3 = 1 in whole numbers, so it sits at x 236, y 208 - 236 = -28.
        const float Pitch = CellSize + 20;
        // The background is inset by this much and its corner radius is reduced by the same
        // amount, 44 to 33, which keeps the visible frame equally thick around the corners.
        const float Rim = 11;

        var mark = Kit.Icon(Art.Circle, 116).Named("Question Mark");
        mark.Holding(Kit.Icon(Art.Question, 72).Against(mark));
        var frame = Kit.Rounded(Color.White, 44).Named("Frame");
        var tick = Kit.Icon(Art.Done, 64).At(Anchor.TopRight, 10, 10);
        // The press is taken inside Skin Image, next to the picture and the tick. Switching that
        // group off removes all three together, while the question mark is its sibling and can
        // stay.
        return Kit.Box(
                $"Skin {index}",
                CellSize,
                CellSize,
                new CellHighlight { frame = frame, tick = tick },
                new KeptInSight(),
                frame,
                Kit.Rounded(Color.White, 44 - Rim).Named("Background").Filling(Rim).Holding(CellLight()),
                Kit.Group("Skin Image", new RawImage { Texture = preview }, new Button { Command = select }, tick),
                mark
            )
            .At((index % ShopColumns - 1) * Pitch, 208 - index / ShopColumns * Pitch)
            .Hidden();
    }

    /// <summary>Lightens the middle of a cell, so that a skin of the preset's own colour still stands out.</summary>
    static Image CellLight() => Kit.Icon(Art.Glow, tint: Color.White.WithAlpha(0.9f)).Filling();

    /// <summary>
    /// The caption goes on the face and the cost on the plate. AdvertButton does the reverse, with
    /// its caption on the plate and the reward on the face.
    /// </summary>
    static Button UnlockButton(out Image background, out Label caption, out Label cost)
    {
        var button = ShopButton(out background, out var plate);
        caption = Kit.Text("", 34, Color.White, bold: true).In(LayoutRect.Across(Anchor.Top, -12, 84, margin: 20));
        cost = Kit.Heading().Filling(92, 0, 36, 0);
        background.Holding(caption.Against(background));
        plate.Holding(Kit.Icon(Art.Gem, 54).At(Anchor.Left, 40), cost).Against(cost);
        return button.Named("Unlock");
    }

    static Button AdvertButton(out Image background, out Label caption, out Label reward)
    {
        var button = ShopButton(out background, out var plate);
        caption = Kit.Text("", 34, Color.White, bold: true).Filling(72, 0, 14, 0);
        reward = Kit.Text("", 60, Color.White, bold: true).Sized(150, 88).At(Anchor.Top, 40, -8);
        background.Holding(Kit.Icon(Art.Gem, 68).At(Anchor.Top, -76, -18), reward.Against(background));
        // The icon copies the caption's colour, so recolouring the caption is enough to keep the
        // two alike.
        var icon = Kit.Icon(Art.Advert, 46).At(Anchor.Left, 22).Holding(new SameColor { source = caption });
        plate.Holding(icon, caption).Against(caption);
        return button.Named("Free Gems");
    }

    /// <summary>A button that the shop colours, with a plate along its foot for the text that the shop colours too.</summary>
    static Button ShopButton(out Image face, out Image plate)
    {
        const float Corner = 44;

        // The face stops short of the bottom by Sizes.Lip and the lip stops short of the top by as
        // much, so a strip of lip shows below the face. The lip copies the face's colour and is
        // darkened by 45% ink, so the shop has to colour only the face.
        plate = Kit.Pill(Color.White, 296, 70).At(Anchor.Bottom, 0, 16);
        face = Kit.Rounded(Palette.Blue, Corner).Filling(0, Sizes.Lip, 0, 0).Holding(plate);
        var lip = Kit.Rounded(Palette.Blue, Corner).Filling(0, 0, 0, Sizes.Lip);
        lip.Holding(new SameColor { source = face }, Kit.Rounded(Palette.Ink.WithAlpha(0.45f), Corner));
        return Kit.Pressable(face, lip).Sized(334, 200);
    }
}
