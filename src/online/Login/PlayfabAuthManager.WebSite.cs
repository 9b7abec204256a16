using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Corvane.Core;
using Corvane.Windows;

namespace Corvane.Playfab;

public sealed partial class PlayfabAuthManager
{
    public event Action<string> OnAppRedirectionReceived = delegate { };
    public event Action OnUserOpenedWebInterface = delegate { };

    public string Host { get; private set; } = "";

    /// <summary>Asks the backend whether this is still the production application, and a recent enough build of it.</summary>
    public void VerifyVersion() =>
        Core.App.WaitForState(AppState.ModulesInitialized, () => GetTitleData(GameMeta.Key).Done(ApplyGameMeta));

    public void OpenWebInterface()
    {
        if (!TryGetWebInterface(out var site))
            return;
        var question = $"You are about to leave the game to <b>{site.Host}</b>. If you agree, press 'Okay' to proceed.";
        (App.WindowsManager.Show<PopUpWindow, string>(question) as PopUpWindow)?.OnOkay(() =>
        {
            if (!TryGetWebInterface(out var address))
                return;
            Device.OpenAddress(address.OriginalString);
            OnUserOpenedWebInterface();
        });
    }

    /// <summary>
    /// The host may be published by the backend, and the address carries the player's id, so it is checked whole, as
    /// it will be opened: a host with spaces around it would pass on its own and then fail to open.
    /// </summary>
    bool TryGetWebInterface([NotNullWhen(true)] out Uri? site)
    {
        var address = Host + PlayerPage();
        if (Uri.TryCreate(address, UriKind.Absolute, out site) && site.Scheme == Uri.UriSchemeHttps)
            return true;

        // The address would carry the player's id, so it is not even offered.
        EngineConsole.Warning(
            $"Not opening the reward site at \"{address.Split('?')[0]}\": it is not an https address."
        );
        site = null;
        return false;
    }

    /// <summary>The site's front page for a player who has not logged in during this run.</summary>
    string PlayerPage()
    {
        var platform = Device.Platform == DevicePlatform.IOS ? "ios" : "android";
        return string.IsNullOrEmpty(LoggedInCustomId)
            ? $"/?platform={platform}"
            : $"/user?id={SecurityUtil.Encrypt(LoggedInCustomId)}&titleId={Uri.EscapeDataString(TitleId)}&platform={platform}";
    }

    void ApplyGameMeta(string text)
    {
        GameMeta meta;
        try
        {
            meta = Json.Read<GameMeta>(text);
        }
        catch (JsonException)
        {
            return;
        }

        if (meta.host != "")
            Host = meta.host;
        if (meta.bundleId == Device.BundleId && BuildNumber >= meta.minVersion)
            return;

        Trace($"Production bundle ids does not match! Actual bundle id: {meta.bundleId}");
        OnAppRedirectionReceived(meta.bundleId);
    }
}
