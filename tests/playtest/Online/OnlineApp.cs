using Corvane.Core;
using Corvane.Playfab;
using Corvane.Windows;
using Wobby.Vendors;

namespace Wobby.Testing;

/// <summary>Applications with the online modules, the ones that the game does not switch on included.</summary>
public static class OnlineApp
{
    public const string ShippedConfig = "Configs/PlayfabConfig";

    public static TestModule Windows { get; } =
        TestModule.Of<IWindowsManager, WindowsManager>(templatePath: "Modules/WindowsManager");

    public static TestModule[] Social { get; } =
    [
        TestModule.Of<IFacebookProfile, ScriptedSignIn>(),
        TestModule.Of<IFacebookCloudAuthentication, PlayfabFacebookManager>(ShippedConfig),
    ];

    /// <summary>Boots login and backend functions, with consent given, and the other modules. No frame has run.</summary>
    public static AppRun Start(
        TestModule[]? modules = null,
        Action? prepare = null,
        PlayfabConfig? config = null,
        DeviceFacts? device = null
    ) =>
        AppRun.Start(
            [
                TestModule.Of<ICloudAuthentication, PlayfabAuthManager>((object?)config ?? ShippedConfig),
                TestModule.Of<ICloudScriptManager, PlayfabCloudScriptManager>(),
                TestModule.Of<IPrivacyPolicyProvider, ScriptedConsent>(),
                .. modules ?? [],
            ],
            prepare,
            new HeadlessHost { Device = device ?? new() }
        );

    extension(AppRun app)
    {
        public PlayfabAuthManager Auth => app.Module<PlayfabAuthManager>();

        /// <summary>Gives the backend another player with a name, a social identity of the same id, and scores.</summary>
        public void AddRival(string name, params (string Board, int Score)[] scores)
        {
            var client = new LocalBackendClient(new BackendLine(Backend.Server));
            Backend.Server.SocialIdentities[name] = new() { id = name, fullName = name };
            Ask(new CustomIdLogin(name, "TEST", CreateAccount: true, new(false, false)));
            Ask(new ChangeDisplayName(name));
            Ask(new LinkFacebookAccount(name));
            Ask(new UpdatePlayerStatistics([.. scores.Select(Update)]));

            void Ask<T>(IBackendRequest<T> request)
            {
                client.Send(request, _ => { }, error => EngineConsole.Error(error.Report));
                app.Frames();
            }

            static StatisticUpdate Update((string Board, int Score) score) =>
                new() { StatisticName = score.Board, Value = score.Score };
        }
    }
}
