/*
 * Builds the full-screen wheel window from two groups, one for the time of loading and one for
 * play, and hands the window the parts it drives. The window's fields are filled while the list of
 * parts is being built, so a part that leaves the list leaves its field unset. The wheel holds one
 * hidden sector as a pattern for the element set, and the controls below it hold a button and a
 * countdown in one place.
 */
using Corvane.Windows;
using ZentariSDK.FortuneWheel;

namespace Wobby.Content;

static class FortuneWheelTemplate
{
    /// <summary>
    /// The face comes to 960 * 0.84 = 806.4, a radius of about 403. The sector's icon at 204 and
    /// its amount at 314 are measured from the hub and must stay inside that radius.
    /// </summary>
    const float WheelSize = 960;
    const float FaceSize = WheelSize * 0.84f;
    /// <summary>
    /// The amount that goes with the gift picture in the sector's icon map. The coin's entry gives
    /// no amount.
    /// </summary>
    const int Jackpot = 100;

    [Resource("Windows/FortuneWheelWindow")]
    static SceneObject Window() =>
        Kit.FullScreen<FortuneWheelWindow>(
            "#fortune_wheel",
            window =>
            {
                window.spinAcceleration = 80;
                return
                [
                    window.loadingState = Kit.Group("Loading", Kit.Spinner(160, Color.White)),
                    window.readyState = Kit.Group(
                        "Ready",
                        Wheel(window).At(0, 230),
                        Controls(window).At(0, -520),
                        Kit.Counter(Art.Coin, out window.pellumsText).At(Anchor.TopLeft, 0, (Kit.PageHeader + 88) / 2)
                    ),
                ];
            }
        );

    /// <summary>
    /// Later parts lie in front of earlier ones: rays, face with its sectors, rim, star on the hub,
    /// pointer. The rays are 1.7 times the wheel's size, so they show around its edge.
    /// </summary>
    static SceneObject Wheel(FortuneWheelWindow window) =>
        Kit.Box(
            "Wheel",
            WheelSize,
            WheelSize,
            Kit.Rays(WheelSize * 1.7f, Color.White.WithAlpha(0.3f)),
            Kit.Icon(Art.Load("Wheel/Face"), FaceSize).Holding(window.rewardSet = new ElementSet(), Sector()),
            Kit.Icon(Art.Load("Wheel/Rim"), WheelSize),
            Kit.Icon(Art.GoldStar, 92).At(0, 2),
            Kit.Icon(Art.Load("Wheel/Pointer"), 170).At(Anchor.Top, 0, 52)
        );

    // It points up from the hub; the window turns each copy to its sector.
    static SceneObject Sector()
    {
        // The curve starts and ends at 1, with a peak of 1.5 at 0.35, so it leaves its value as it
        // found it.
        var sector = new FortuneWheelReward
        {
            rewardAmount = Kit.Bright("", TypeScale.Title).Wide(200).At(0, 314),
            rewardIcon = Kit.Icon(Art.Coin, 104).At(0, 204),
            victoryCurve = new((0, 1), (0.35f, 1.5f), (1, 1)) { Ease = Ease.SineInOut },
            iconsMap = [new() { icon = Art.Coin }, new() { amount = Jackpot, icon = Art.Gift }],
        };
        // The box has no size, so a turn of it is a turn about the hub, which carries the icon and
        // the amount round with it.
        return Kit.Box("Sector", 0, 0, sector, sector.rewardIcon, sector.rewardAmount).Hidden();
    }

    // The button and the countdown take turns in the same place, each with its own line of explanation.
    static SceneObject Controls(FortuneWheelWindow window) =>
        Kit.Panel(
            Sizes.PanelWidth,
            400,
            Kit.Card(
                    96,
                    Kit.Line("#spins_used").Aligned(Anchor.Left).Filling(Sizes.Gap),
                    window.limitText = Kit.Heading().Aligned(Anchor.Right).Filling(Sizes.Gap, 0, Sizes.Gap, 0)
                )
                .At(Anchor.Top, 0, -40),
            window.spinButton = Kit.Button("#spin", Palette.Green, Art.Advert)
                .Wide(460)
                .At(0, -86)
                .Holding(Kit.Caption("#spin_for_advert").At(0, 106)),
            window.cooldownText = Kit.Text("", TypeScale.Display, Palette.Purple, bold: true)
                .At(0, -86)
                .Holding(Kit.Caption("#next_spins_in").At(0, 96))
        );
}
