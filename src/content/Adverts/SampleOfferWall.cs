/*
 * Builds the offer-wall panel for LocalOfferWallService. Panel lays out the title, the note, the
 * scrolling list and the close button, and Row builds the template for one offer; OfferPanel and
 * OfferRow receive their parts as the tree is put together.
 */
using Wobby.Vendors;

namespace Wobby.Content;

/// <summary>What the local offer-wall service shows.</summary>
static class SampleOfferWall
{
    const float Inset = 36;
    const float RowHeight = 310;

    [Resource(LocalOfferWallService.PanelTemplate)]
    static SceneObject Panel()
    {
        // The row is made first because the panel and the scroll list must hold the same template.
        // A row is 310 high, so the list of 640 has room for two.
        var panel = new OfferPanel { rowTemplate = Row() };
        return new(
            "Offer Wall",
            new Canvas { Order = HouseAdverts.TakeoverOrder },
            panel,
            Kit.Plain(Palette.Ink).Holding(new PointerBlocker()),
            Kit.Panel(
                Sizes.PanelWidth,
                1030,
                Kit.Title("Offer wall").At(Anchor.Top, 0, -56),
                Kit.Body("These offers are only samples. Finish one, and its reward is yours.")
                    .Tinted(Palette.Muted)
                    .At(Anchor.Top, 0, -170),
                Kit.ScrollList(640, panel.rowTemplate).At(Anchor.Top, 0, -340),
                panel.closeButton = Kit.CloseButton().Named("Close Offer Wall")
            )
        );
    }

    static OfferRow Row()
    {
        const float TextWidth = 540;
        const float ButtonWidth = 280;

        // The card is built around this component and stays hidden, as it is only a template. The
        // Finish button and the Done mark share the bottom right corner and a width of 280, so one
        // can stand in for the other.
        var row = new OfferRow();
        Kit.Card(
                RowHeight,
                row,
                row.title = Kit.Heading().Aligned(Anchor.Left).Wide(TextWidth).At(Anchor.TopLeft, Inset, -28),
                row.description = Kit.Caption().Aligned(Anchor.Left).Wide(TextWidth).At(Anchor.TopLeft, Inset, -98),
                Kit.Pill(Palette.Gold, 170, 52, Kit.Text("SAMPLE", 28, Palette.Ink, bold: true).Filling())
                    .At(Anchor.TopRight, -Inset, -Inset),
                Kit.Icon(Art.Coin).At(Anchor.BottomLeft, Inset, 46),
                row.reward = Kit.Heading().Aligned(Anchor.Left).Wide(240).At(Anchor.BottomLeft, Inset + 96, 54),
                row.finishButton = Kit.Button("Finish").Sized(ButtonWidth, 116).At(Anchor.BottomRight, -Inset, 28),
                row.paidMark = Kit.Row(
                        Kit.Icon(Art.Tick, 56, Palette.Green),
                        Kit.Heading("Done").Tinted(Palette.Green).Wide(150)
                    )
                    .Wide(ButtonWidth)
                    .At(Anchor.BottomRight, -Inset, 54)
                    .SceneObject
            )
            .Hidden();
        return row;
    }
}
