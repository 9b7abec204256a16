namespace Corvane.Core;

/// <summary>The texts of the framework's windows and notifications.</summary>
[ModuleGroup(ModuleGroups.Core)]
public interface ILocalizationManager : IModule
{
    event Action OnLanguageChanged;

    SystemLanguage CurrentLanguage { get; }

    IEnumerable<SystemLanguage> GetAvailableLanguages();

    /// <summary>The text in the current language, or else in the fallback language, or else the key; empty for no key.</summary>
    string GetText(string? key);

    /// <summary>The text with {0}, {1} and so on filled in.</summary>
    string GetText(string? key, params object?[] args);

    void SetLanguage(SystemLanguage language);

    /// <summary>Fetches the published sheet.</summary>
    IPromise<string> Download(INetworkManager networkManager);

    Texture? GetLanguageIcon(SystemLanguage language);
}
