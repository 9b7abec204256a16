/*
 * Answers text lookups from one table per language, which sheets fill without overwriting. On
 * initialisation it reads a local sheet, settles the language and starts a download whose texts
 * join the same tables. Keys are trimmed both when stored and when looked up, so that they match.
 * SetUp must run before Init or SetLanguage, since both use App.
 */
namespace Corvane.Localization;

/// <summary>
/// Starts from the sheet that was downloaded last time, or else from the shipped one, and then downloads the published
/// sheet. The first text read for a key stays, so a changed text shows from the next start.
/// </summary>
[DefaultModule, Configurable(typeof(LocalizationConfig))]
[DependsOnModules(typeof(INetworkManager), typeof(ISerializator))]
public sealed class LocalizationManager(ModuleConfigLink configLink) : Module(configLink), ILocalizationManager
{
    const string fileName = "localization";
    const int DownloadTimeoutSeconds = 2;

    readonly Dictionary<SystemLanguage, Dictionary<string, string>> dict = [];
    readonly HashSet<string> warnings = [];
    readonly SaveFile cachedSheet = new(fileName + ".csv");

    public event Action OnLanguageChanged = static () => { };

    public SystemLanguage CurrentLanguage { get; private set; } = SystemLanguage.English;

    /// <summary>
    /// Read once and kept, so a config link set after the first read has no effect. Without a
    /// config the defaults apply, which hold no sheet address and so lead to no download.
    /// </summary>
    LocalizationConfig Config => field ??= GetModuleConfig<LocalizationConfig>() ?? new();

    public IEnumerable<SystemLanguage> GetAvailableLanguages() =>
        Config.availableLanguages.Select(entry => entry.language);

    public Texture? GetLanguageIcon(SystemLanguage language) =>
        Config.availableLanguages.FirstOrDefault(entry => entry.language == language)?.icon;

    /// <summary>
    /// Tries the current language, then the fallback, then gives the trimmed key itself: " play "
    /// found in neither comes back as "play".
    /// </summary>
    public string GetText(string? key)
    {
        if (key is null)
            return "";
        var trimmed = key.Trim();
        if (Find(trimmed, CurrentLanguage) is { } text)
            return text;
        WarnOnce($"Using fallback language for key <b>{key}</b>!");
        return Find(trimmed, Config.fallbackLanguage) ?? trimmed;
    }

    /// <summary>
    /// A text that asks for more than it is given, such as "{1}" with one argument, is returned
    /// unformatted. A call without arguments binds to the other overload, so its braces stay as
    /// they are.
    /// </summary>
    public string GetText(string? key, params object?[] args)
    {
        var text = GetText(key);
        try
        {
            return string.Format(text, args);
        }
        catch (FormatException)
        {
            LogError($"Invalid format for localization key {key}!");
            return text;
        }
    }

    public void SetLanguage(SystemLanguage language)
    {
        // With allowEnglishOnly the requested language is dropped, and English is also what gets
        // stored. Listeners are told even when the language stays the same.
        CurrentLanguage = Config.allowEnglishOnly ? SystemLanguage.English : language;
        OnLanguageChanged();
        App.Serializator.Serialize(new SelectedLanguage { language = CurrentLanguage }, overwrite: true);
    }

    public IPromise<string> Download(INetworkManager networkManager) =>
        networkManager.Get(Config.publishedGoogleSheetUrl, DownloadTimeoutSeconds);

    protected override IPromise GetInitPromise()
    {
        // Texts come before the language, because choosing one may raise OnLanguageChanged, and a
        // listener that asks for a text then must find the tables filled.
        ParseLocal();
        ChooseStartLanguage();
        if (string.IsNullOrEmpty(Config.publishedGoogleSheetUrl))
            LogWarning("Cannot download localization, invalid url");
        else if (App.Net is { } network)
            Download(network).Done(OnDownloaded);
        // Resolved without waiting for the download, so a slow network does not hold up the
        // modules that depend on this one.
        return Promise.Resolved();
    }

    void ChooseStartLanguage()
    {
        if (Config.allowEnglishOnly)
            CurrentLanguage = SystemLanguage.English;
        // A stored choice that cannot be read would come back as language 0; the device's language is taken instead.
        else if (App.Serializator.Deserialize(typeof(SelectedLanguage)) is SelectedLanguage stored)
            CurrentLanguage = stored.language;
        else
            SetLanguage(Device.Language);
    }

    void ParseLocal()
    {
        if (cachedSheet.Read(ReadCached) is { } cached)
            ParseGoogleSheet(cached);
        else if (ResourceStore.Load<TextAsset>(fileName) is { } shipped)
            ParseGoogleSheet(new Sheet(shipped.Text, Config.extention));
        else
            LogError($"Cannot parse file from resources! Should be inside Resources/{fileName}.csv");
    }

    /// <summary>
    /// Throws for a sheet without rows or without a recognised language column, so ParseLocal never
    /// parses such a cached text.
    /// </summary>
    Sheet ReadCached(string text) =>
        new Sheet(text, Config.extention) is { HasTexts: true } sheet
            ? sheet
            : throw new FormatException("it holds no texts");

    void OnDownloaded(string text)
    {
        // Checked before the write, so that an unusable answer does not replace the cached sheet.
        if (new Sheet(text, Config.extention) is not { HasTexts: true } sheet)
            return;
        cachedSheet.Write(text);
        ParseGoogleSheet(sheet);
    }

    void ParseGoogleSheet(Sheet sheet)
    {
        if (sheet.Header.Length == 0)
            LogError("Invalid google sheet!");

        foreach (var cells in sheet.Rows)
        {
            // Column 0 holds the key. The shorter of row and header sets the limit: with 3 header
            // cells, a row of 5 gives columns 1 and 2, and a row of 1 gives none.
            for (var column = 1; column < Math.Min(cells.Length, sheet.Header.Length); column++)
            {
                if (sheet.Languages[column] is { } language)
                    AddText(language, cells[0].Trim(), cells[column]);
                else
                    LogError($"Cannot parse language {sheet.Header[column]}");
            }
        }
    }

    void AddText(SystemLanguage language, string key, string text)
    {
        if (!dict.TryGetValue(language, out var texts))
            dict[language] = texts = [];
        // An empty cell is left out, so the lookup goes on to the fallback language and a later
        // sheet can still fill the key. The table exists even if all its cells are empty, so the
        // language counts as localized.
        if (text.Length > 0)
            texts.TryAdd(key, text);
    }

    string? Find(string key, SystemLanguage language)
    {
        if (!dict.TryGetValue(language, out var texts))
            WarnOnce($"{language} is not localized!");
        else if (texts.TryGetValue(key, out var text))
            return text;
        else
            WarnOnce($"Localization key <b>{key}</b> for <b>{language}</b> is not localized!");
        return null;
    }

    void WarnOnce(string warning)
    {
        if (warnings.Add(warning))
            LogWarning(warning);
    }

    /// <summary>The stored choice of language.</summary>
    public struct SelectedLanguage
    {
        public SystemLanguage language;
    }
}
