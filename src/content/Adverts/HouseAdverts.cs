/*
 * Builds three advert templates for LocalAdvertNetwork, each under a resource path that the
 * network names. The rewarded and interstitial ones share FullWindow, which lays out the screen
 * and hands the HouseAdvert component its parts: the artwork button, the close button, the
 * countdown and the leave button. Artwork and Countdown build pieces for it, while Banner is a
 * plain strip without that component.
 */
using Wobby.Vendors;

namespace Wobby.Content;

/// <summary>What the local advert network shows: the game, advertising itself.</summary>
static class HouseAdverts
{
    /// <summary>
    /// Also the order of the offer wall, and higher than that of the banner.
    /// </summary>
    public const int TakeoverOrder = 40;

    const int BannerOrder = 30;
    const float RewardSeconds = 3;
    const float InterstitialSeconds = 1;
    const string Slogan = "Stretch, squash and slip through!";

    static Texture Hero => Art.Load("Adverts/Hero");

    [Resource(LocalAdvertNetwork.RewardedTemplate)]
    static SceneObject Rewarded() =>
        FullWindow(
            "Rewarded Advert",
            new HouseAdvert { seconds = RewardSeconds, skippable = true },
            waiting: "Watch for your reward",
            Kit.Button("Collect reward", icon: Art.Tick)
        );

    [Resource(LocalAdvertNetwork.InterstitialTemplate)]
    static SceneObject Interstitial() =>
        FullWindow(
            "Interstitial Advert",
            new HouseAdvert { seconds = InterstitialSeconds },
            waiting: "Back in a moment",
            Kit.Button("Keep playing")
        );

    /// <summary>
    /// Offsets count from the middle: the hero covers -509 to -431, the logo -415 to -205, the
    /// slogan -190 to 390 and the AD pill 426 to 510, so nothing overlaps.
    /// </summary>
    [Resource(LocalAdvertNetwork.BannerTemplate)]
    static SceneObject Banner() =>
        new(
            "Banner Advert",
            new Canvas { Order = BannerOrder },
            Kit.Plain(Palette.Ink)
                .In(LayoutRect.Across(Anchor.Bottom, 0, Sizes.Banner))
                .Holding(
                    Kit.Icon(Hero, 78).At(-470, 0),
                    Kit.Icon(Art.Logo).Sized(210, 86).At(-310, -2),
                    Kit.Text(Slogan, TypeScale.Caption, Palette.Cloud).Wide(580).At(100, 0),
                    Kit.Pill(Palette.Gold, 84, 46, Kit.Text("AD", 28, Palette.Ink, bold: true).Filling()).At(468, 0)
                )
        );

    static SceneObject FullWindow(string name, HouseAdvert advert, string waiting, Button leave)
    {
        const float FooterY = -810;
        const float FooterWidth = 720;

        // The countdown and the leave button take the same place in the footer, in separate lists
        // so that one can give way to the other. Both lists must be filled before the tree below
        // takes their first elements as children.
        advert.whileCounting = [Countdown(advert, waiting).Wide(FooterWidth).At(0, FooterY).SceneObject];
        advert.whenFinished = [leave.Does(advert.Close).Wide(FooterWidth).At(0, FooterY).SceneObject];
        return new(
            name,
            new Canvas { Order = TakeoverOrder },
            advert,
            Kit.Group("Sky", new Image { Sprite = Art.Load("Adverts/Sky") }, new PointerBlocker()),
            Artwork().Holding(advert.artwork = new Button()),
            Kit.Pill(Palette.Smoke, 220, 72, Kit.Bright("ADVERT", TypeScale.Caption).Filling())
                .At(Anchor.TopLeft, Sizes.Margin, -Sizes.Margin - 20),
            advert.closeButton = Kit.CloseButton()
                .Named("Close Advert")
                .At(Anchor.TopRight, -Sizes.Margin, -Sizes.Margin),
            advert.whileCounting[0],
            advert.whenFinished[0]
        );
    }

    static SceneObject Artwork()
    {
        var hero = Kit.Box("Hero", 340, 340, new Image { Sprite = Hero }, new Wobble());
        // Wobble scales about the pivot, so it sits near the hero's foot, 6.8 units up a height of
        // 340; the foot then stays put while the rest stretches.
        hero.Rect!.Pivot = new(0.42f, 0.02f);
        hero.Rect.AnchoredPosition = new(-48, -272);
        var scene = Kit.Icon(Art.Load("Adverts/Scene")).Sized(1080, 1200).At(0, -110).Holding(hero);
        scene.SceneObject.LocalScale = new(0.94f);

        return Kit.Box(
            "Artwork",
            1080,
            1400,
            Kit.Rays(1900, Color.White.WithAlpha(0.2f)).At(0, -60),
            scene,
            Kit.Icon(Art.Logo).Sized(900, 364).At(0, 620),
            Kit.Bright(Slogan).Wide(960).At(0, 400)
        );
    }

    static Image Countdown(HouseAdvert advert, string caption)
    {
        // The dial runs from 18 to 118, so the caption's inset of 130 leaves 12 clear.
        const float Dial = 100;

        advert.countdownRing = Kit.Icon(Art.Ring, Dial, Palette.Gold);
        advert.countdownRing.FillMethod = FillMethod.Radial;
        // The pill's width of 0 is only a placeholder, which FullWindow replaces through Wide.
        return Kit.Pill(
                Palette.Smoke,
                0,
                Sizes.ButtonHeight,
                Kit.Icon(Art.Ring, Dial, Color.White.WithAlpha(0.2f))
                    .At(Anchor.Left, 18)
                    .Holding(advert.countdownRing, advert.secondsLeft = Kit.Bright().Filling()),
                Kit.Bright(caption, TypeScale.Body).Filling(Dial + 30, 0, 40, 0)
            )
            .Named("Countdown");
    }
}
