/*
 * Checks that SecurityUtil turns text into URL-encoded tokens and back, and that its MD5 digest is
 * built in the expected order. The key and salt come from the SecurityConfig in the ResourceStore,
 * so a test that needs known tokens calls UseTestSettings before it encrypts.
 */
using System.Security.Cryptography;

namespace Corvane.Tests;

public sealed class CipherTests : IDisposable
{
    readonly AppRun run = AppRun.Start();

    public void Dispose() => run.Dispose();

    // The tokens were made with "openssl kdf" and "openssl enc -aes-256-cbc".
    [Theory]
    [InlineData("0123456789ABCDEF", "1rjH%2FnQylpQ80BQJezVTTMComtLfct1aLaR12XXx%2FdXUjFRmGMkVQxChdXz8hmVT")]
    [InlineData("", "pMLfuCXaRPFrTTtkAWfrJg%3D%3D")]
    [InlineData("Žé", "9c59619OT4i3pxNY6s1lLQ%3D%3D")]
    public void Tokens_agree_with_an_independent_tool(string text, string token)
    {
        UseTestSettings();

        Assert.Equal(token, SecurityUtil.Encrypt(text));
        Assert.Equal(text, SecurityUtil.Decrypt(token));
    }

    [Fact]
    public void A_token_whose_plus_signs_were_never_encoded_still_decodes()
    {
        // Searches for a text whose token contains an encoded plus sign, since many tokens have
        // none; First throws if none of the hundred has one.
        var text = Enumerable
            .Range(0, 100)
            .Select(n => $"player {n}")
            .First(id => SecurityUtil.Encrypt(id).Contains("%2B"));

        Assert.Equal(text, SecurityUtil.Decrypt(SecurityUtil.Encrypt(text).Replace("%2B", "+")));
    }

    [Fact]
    public void A_token_of_other_settings_is_refused()
    {
        UseTestSettings();
        var token = SecurityUtil.Encrypt("player");
        // The key is changed in the stored config after encryption, so this also shows that
        // Decrypt works with the current key.
        ResourceStore.Require<SecurityConfig>(SecurityConfig.Location).key = "Another-password";

        Assert.ThrowsAny<CryptographicException>(() => SecurityUtil.Decrypt(token));
    }

    [Fact]
    public void The_digest_is_of_the_input_followed_by_the_key() =>
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", SecurityUtil.EncryptMD5("a", "bc"));

    static void UseTestSettings() =>
        ResourceStore.Add(
            SecurityConfig.Location,
            new SecurityConfig { key = "Sixteen-chars!#1", salt = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13] }
        );
}
