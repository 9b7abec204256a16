using Corvane.RateUs;

namespace Corvane.Windows.Tests;

/// <summary>An application of the core services and the window manager, with the standard windows and the probes.</summary>
static class WindowsRun
{
    const string Folder = "TestWindows";
    const string ManagerTemplate = "Modules/WindowsManager";

    static readonly string[] ShippedWindows =
    [
        nameof(PopUpWindow),
        nameof(PopUpMessage),
        nameof(DialogWindow),
        nameof(EnterTextWindow),
        nameof(ProcessWindow),
        nameof(PrivacyPolicyWindow),
        nameof(LanguageSelectorWindow),
        nameof(RateUsWindow),
    ];

    static readonly TestModule[] Modules =
    [
        TestModule.Of<IWindowsManager, WindowsManager>(templatePath: ManagerTemplate),
        TestModule.Of<IRateUsManager, RateUsManager>("Configs/RateUsConfig"),
        TestModule.Of<IWalletManager, PocketWallet>(),
    ];

    /// <param name="prepare">Gets the manager's template, before the application starts.</param>
    public static AppRun Start(Action<WindowsManager>? prepare = null, HeadlessHost? host = null)
    {
        var run = AppRun.Start(Modules, Prepare, host);
        run.Frames();
        return run;

        void Prepare()
        {
            var shipped = ShippedWindows.Select(name => ResourceStore.Require<SceneObject>($"Windows/{name}"));
            foreach (var template in shipped.Concat(Probe.Templates()))
                AddTemplate(template);

            var manager = ResourceStore.Require<WindowsManager>(ManagerTemplate);
            manager.windowsResourcesFolder = Folder;
            prepare?.Invoke(manager);
        }
    }

    public static void AddTemplate(SceneObject template) => ResourceStore.Add($"{Folder}/{template.Name}", template);

    extension(AppRun run)
    {
        /// <summary>The names of the stacked windows, bottom first.</summary>
        public string Stack => NamesOf(run.Windows.GetWindowStack().Reverse());

        /// <summary>The names of the windows that are shown, in drawing order.</summary>
        public string Shown =>
            NamesOf(run.Module<WindowsManager>().SceneObject.GetAllInTree<Window>().Where(window => window.IsShown));

        /// <summary>Puts a copy of the template on a canvas under the windows, where the game's screens are.</summary>
        public T Place<T>(T template)
            where T : Component
        {
            var copy = template.Copy(SceneObject.Create("Screen", new Canvas()));
            run.Frames();
            return copy;
        }
    }

    static string NamesOf(IEnumerable<IWindow> windows) =>
        string.Join(' ', windows.Select(window => window.GetType().Name));
}
