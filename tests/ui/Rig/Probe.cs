namespace Corvane.Windows.Tests;

/// <summary>A window that notes its hooks.</summary>
abstract class Probe : Window
{
    public List<string> Hooks { get; } = [];
    public Action? WhenStartingToShow { get; set; }

    public static IEnumerable<SceneObject> Templates()
    {
        var home = Kit.FullScreen<Home>("Home", _ => []);
        home.Require<Home>().showTopBar = true;
        var kept = Kit.PopUp<Kept>(_ => [Kit.Button("Kept alive")]);
        kept.Require<Kept>().keepAlive = true;
        return
        [
            home,
            kept,
            Kit.FullScreen<Page>("Page", _ => []),
            Kit.PopUp<Note>(_ => [Kit.Title("Note")]),
            Kit.PopUp<Locked>(_ => [Kit.Title("Locked")], closable: false),
            Kit.Box("Hint", 600, 100, new Hint { canvasType = CanvasType.HUD }).At(Anchor.Top, 0, -40),
        ];
    }

    public override void OnAppInitialized() => Hooks.Add("ready");

    public override void OnStartShowing()
    {
        Hooks.Add("showing");
        WhenStartingToShow?.Invoke();
    }

    public override void OnShown() => Hooks.Add("shown");

    public override void OnStartHiding() => Hooks.Add("hiding");

    public override void OnHidden() => Hooks.Add("hidden");
}

/// <summary>Full-screen, with the top bar.</summary>
sealed class Home : Probe;

/// <summary>Full-screen.</summary>
sealed class Page : Probe;

/// <summary>A pop-up with a close button.</summary>
sealed class Note : Probe;

/// <summary>A pop-up without a close button.</summary>
sealed class Locked : Probe;

/// <summary>A pop-up that stays active while it is hidden.</summary>
sealed class Kept : Probe;

/// <summary>A strip at the top of the HUD.</summary>
sealed class Hint : Probe;
