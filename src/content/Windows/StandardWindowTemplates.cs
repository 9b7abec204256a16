/*
 * Builds the general windows that carry no game content of their own: notice, toast, yes-or-no
 * dialog, text entry, progress and language choice. Each template makes the parts, stores in the
 * window's fields those it must reach later, and returns the tree. Most are pop-ups with a column
 * of parts, but the toast is put together by hand, since it has a plate that moves and no
 * backdrop. Captions left empty here are for the window to fill.
 */
using Corvane.Windows;

namespace Wobby.Content;

static class StandardWindowTemplates
{
    [Resource("Windows/PopUpWindow")]
    static SceneObject Notice() =>
        Kit.PopUp<PopUpWindow>(window =>
            [
                Kit.Emblem(Art.Info, Palette.Blue),
                window.messageText = Message(),
                Kit.Row(window.cancelButton = Kit.QuietButton("#cancel"), window.okayButton = Kit.Button("#okay")),
            ]
        );

    // It covers only its plate, and takes the pointer there like any other window, but during a run. Its text is never
    // smaller than the screens' captions: there is room for it across the narrowest screen.
    [Resource("Windows/PopUpMessage")]
    static SceneObject Toast()
    {
        // With insets of 24 at the sides and 12 above and below, the text has 952 by 136 to wrap
        // in.
        const float Width = 1000;
        const float Height = 160;
        const float Inset = 24;

        // The smallest scale is a ratio of the two type sizes, so text that shrinks from body size
        // stops at caption size.
        var window = new PopUpMessage { showDuration = 1.6f, messageText = Kit.Bright("", TypeScale.Body) };
        window.messageText.Filling(Inset, Inset / 2, Inset, Inset / 2).Wrap = true;
        window.messageText.MinScale = TypeScale.Caption / TypeScale.Body;
        // The blocker makes the plate take the pointer across its whole area. The plate starts at
        // the same place that the spot below falls back to.
        var plate = Kit.Box(
                "Plate",
                Width,
                Height,
                new PointerBlocker(),
                Kit.Slab(Palette.Orange, Palette.Orange.Darker(), 44),
                window.messageText
            )
            .At(Anchor.Top, Kit.ToastGapMiddle, -Kit.ToastTop);
        // It needs the plate's rectangle before it is enabled, since it places the plate at that
        // moment.
        var spot = new ClearSpot
        {
            gapMiddle = Kit.ToastGapMiddle,
            top = Kit.ToastTop,
            plate = plate.Rect!,
        };
        // The fade group must be on the same object as the spot, which looks for it there on
        // waking. The plate hangs under that object too, so the spot leaves the toast's own text
        // out of what must stay uncovered.
        return Kit.Group(nameof(PopUpMessage), window, new FadeGroup(), spot, plate);
    }

    [Resource("Windows/DialogWindow")]
    static SceneObject Dialog() =>
        Kit.PopUp<DialogWindow>(window =>
        {
            // The buttons are made ahead of the list because their captions have to be looked up
            // on them. The list then only places them.
            window.cancelText = Kit.CaptionOf(window.cancelButton = Kit.QuietButton());
            window.yesText = Kit.CaptionOf(window.yesButton = Kit.Button());
            return
            [
                Kit.Emblem(Art.Question, Palette.Orange),
                window.messageText = Message(),
                Kit.Row(window.cancelButton, window.yesButton),
            ];
        });

    [Resource("Windows/EnterTextWindow")]
    static SceneObject TextEntry() =>
        Kit.PopUp<EnterTextWindow>(window =>
            [
                Kit.Emblem(Art.Pencil),
                window.title = Kit.Title(),
                Kit.FieldBox(window.textField = Kit.TextField("#type_here")),
                window.confirmButton = Kit.Button("#confirm"),
            ]
        );

    [Resource("Windows/ProcessWindow")]
    static SceneObject Process() =>
        Kit.PopUp<ProcessWindow>(window =>
        {
            // Mirrored, since the window turns it anticlockwise.
            window.progressIcon = Kit.Icon(Art.Spinner, 150, Palette.Purple).Mirrored().Rect;
            // The two panels are stored as objects, so the window can switch between waiting and
            // failure by showing one and hiding the other.
            return
            [
                window.processPanel = Kit.Column(window.progressIcon, Kit.Heading("#please_wait")).SceneObject,
                window.errorPanel = Kit.Column(
                    Kit.Emblem(Art.Warning, Palette.Red),
                    Message("#process_failed")
                ).SceneObject,
            ];
        });

    [Resource("Windows/LanguageSelectorWindow")]
    static SceneObject LanguagePicker()
    {
        var picker = Kit.PopUp<LanguageSelectorWindow>(window =>
            [
                Kit.Emblem(Art.Globe, Palette.Blue),
                Kit.Title("#language"),
                window.languageButtonSet = Kit.Column(LanguageRow())
                    .Spaced(Sizes.Gap / 2)
                    .SceneObject.Add<ElementSet>(),
            ]
        );
        // The backdrop exists only once the pop-up is built, and is found by its name. With a
        // cover on it, a toast does not count the backdrop as a control to keep clear of.
        picker.Child("Backdrop").Add<WindowCover>();
        return picker;
    }

    static Image LanguageRow()
    {
        // The name keeps 140 free on both sides, for the icon on the left and the tick on the
        // right. The tick hangs on the frame, so showing or hiding the frame takes it along.
        var row = new LanguageButton
        {
            icon = Kit.Icon(null).At(Anchor.Left, Sizes.Gap),
            languageName = Kit.Heading().Filling(140, 0, 140, 0),
            selectionFrame = Kit.Outline(Palette.Green)
                .Holding(Kit.Icon(Art.Tick, 56, Palette.Green).At(Anchor.Right, -Sizes.Margin))
                .SceneObject,
        };
        return Kit.Card(128, row, row.selectionFrame, row.icon, row.languageName);
    }

    /// <summary>
    /// The shared message text of these windows: heading size in place of body size, with markup
    /// on, so text that comes from outside the template is read for tags as well.
    /// </summary>
    static Label Message(string text = "")
    {
        var label = Kit.Body(text).Wide(680);
        (label.Size, label.Markup) = (TypeScale.Heading, true);
        return label;
    }
}
