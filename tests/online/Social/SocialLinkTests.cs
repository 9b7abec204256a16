/*
 * Runs social login, linking and unlinking against the scripted backend, in an application booted
 * afresh for each case. The identity comes from ScriptedSignIn, the first module of
 * OnlineApp.Social, and the cloud module under test is the second. Backend.Line is shared static
 * state, through which the tests record requests or take the network away.
 */
using Corvane.Core;

namespace Wobby.Testing;

public sealed class SocialLinkTests
{
    [Theory]
    [InlineData(DevicePlatform.Android, nameof(LinkAndroidDeviceID), 1)]
    [InlineData(DevicePlatform.IOS, nameof(LinkIOSDeviceID), 1)]
    [InlineData(DevicePlatform.Desktop, nameof(LinkAndroidDeviceID), 0)]
    public void A_linked_identity_brings_the_player_back_to_their_account(DevicePlatform on, string link, int links)
    {
        using var app = OnlineApp.Start(OnlineApp.Social, device: new() { Platform = on }).Initialized();
        // Read before the switch to another account, since Auth.Profile follows whoever is signed
        // in.
        var player = app.Auth.Profile!.Id;
        Assert.Equal(CloudActionResult.AccountNotFound, app.ResultOf(Facebook(app).Login()));
        app.ResultOf(Facebook(app).LinkAccount());

        app.ResultOf(app.Auth.LoginWithCustomId("another device", createAccount: true));
        Assert.False(Facebook(app).IsLinked());
        Assert.Equal("This account is already linked", app.FailureOf(Facebook(app).LinkAccount()));
        // Taken just before the social login and counted after it. That login is expected to send
        // one device link on Android or iOS; the desktop row expects no Android request.
        var deviceLinks = Backend.Line.Record(link);

        Assert.Equal(CloudActionResult.Success, app.ResultOf(Facebook(app).Login()));
        Assert.Equal((player, links), (app.Auth.Profile?.Id, deviceLinks.Count));
        Assert.Equal(ScriptedSignIn.FullName, app.ResultOf(Facebook(app).Profile!.Name!));
    }

    [Fact]
    public void Unlinking_needs_a_connection_and_a_link_and_signs_the_player_out()
    {
        using var app = OnlineApp.Start(OnlineApp.Social).Initialized();
        Assert.Equal("Facebook account not linked!", app.FailureOf(Facebook(app).UnlinkAccount()));
        app.Auth.NotifyAboutDisconnect();
        Assert.EndsWith("Not connected!", app.FailureOf(Facebook(app).UnlinkAccount()));

        app.ResultOf(Facebook(app).LinkAccount());
        Backend.Line.Offline = true;
        // A failed request must leave the local state alone, so the account still counts as linked
        // afterwards.
        app.FailureOf(Facebook(app).UnlinkAccount());
        Assert.True(Facebook(app).IsLinked());

        Backend.Line.Offline = false;
        app.Finish(Facebook(app).UnlinkAccount());
        // The scripted profile was set by the sign-in during linking, and with this Outcome only
        // Logout clears it, so null shows that unlinking signed out of the provider too.
        Assert.Null(app.Module<IFacebookProfile>().Profile);
        app.ResultOf(app.Auth.LoginWithDeviceId());
        Assert.Null(Facebook(app).Profile);
    }

    [Fact]
    public void A_sign_in_that_is_cancelled_or_missing_neither_links_nor_logs_in()
    {
        using (var app = OnlineApp.Start(OnlineApp.Social).Initialized())
        {
            // Without a Profile in the outcome, the scripted Login raises no OnLogin.
            app.Module<ScriptedSignIn>().Outcome = new() { Error = "cancelled" };
            Assert.Equal(CloudActionResult.UnknownError, app.ResultOf(Facebook(app).Login()));
            app.FailureOf(Facebook(app).LinkAccount());
        }

        // The slice drops ScriptedSignIn and keeps the cloud module, so no IFacebookProfile is
        // registered. Login reports the same result as after a cancellation, while linking names
        // the missing module.
        using var without = OnlineApp.Start(OnlineApp.Social[1..]).Initialized();
        Assert.Equal(CloudActionResult.UnknownError, without.ResultOf(Facebook(without).Login()));
        Assert.Equal("IFacebookProfile Module not found", without.FailureOf(Facebook(without).LinkAccount()));
    }

    static IFacebookCloudAuthentication Facebook(AppRun app) => app.Module<IFacebookCloudAuthentication>();
}
