/*
 * Checks how records, preferences, save files and assets are read and written, and which addresses
 * are opened. Most tests work in the data folder of a HeadlessRun and use Restart to see what a
 * new start finds there. A plain restart goes through quitting, which saves preferences; one with
 * killed set to true skips that, so only what was already on disk remains. Damage is made by
 * writing straight to the files, past PreferenceStore, and the tests then check both the values
 * read and what was kept or logged.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Wobby.Engine.Tests;

public class StorageTests
{
    class Base
    {
        public int first = 1;
    }

    sealed class Record : Base
    {
        public string name = "a";
        public DayOfWeek day = DayOfWeek.Monday;
        public List<Base> items = [new()];

        [NonSerialized]
        public int scratch = 9;
    }

    [Fact]
    public void A_record_is_compact_json_of_its_fields_in_declaration_order()
    {
        // The fields of the base class come first, an enum is written as its number, and the field
        // marked NonSerialized is left out.
        Assert.Equal("""{"first":1,"name":"a","day":1,"items":[{"first":1}]}""", Json.Write(new Record()));

        var read = Json.Read<Record>("""{"day":"Friday","items":[{"first":7},{}],"name":null,"scratch":0,"other":1}""");
        // Friday is read by name and written as 5, and an empty item keeps its default of 1. The
        // null name, the scratch value and the unknown member leave no trace.
        Assert.Equal("""{"first":1,"name":"a","day":5,"items":[{"first":7},{"first":1}]}""", Json.Write(read));
        Assert.Equal(9, read.scratch);
    }

    /// <summary>
    /// Most of the texts give a valid "first" of 5 before their fault, so a reader that filled the
    /// record as it went would leave a 5 behind. 4000000000 is whole but above the int limit of
    /// 2147483647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"first":5,"name":""")]
    [InlineData("""{"first":5,"name":3}""")]
    [InlineData("""{"first":5,"day":"Someday"}""")]
    [InlineData("""{"first":5,"items":[null]}""")]
    [InlineData("""{"first":5,"items":[{"first":1e99}]}""")]
    [InlineData("""{"first":5,"items":[{"first":4000000000}]}""")]
    [InlineData("""{"first":5,"items":[{"first":1.5}]}""")]
    public void Overwriting_from_faulty_json_changes_nothing(string text)
    {
        var record = new Record();

        Assert.ThrowsAny<JsonException>(() => Json.Overwrite(text, record));

        Assert.Equal(Json.Write(new Record()), Json.Write(record));
    }

    [Fact]
    public void Preferences_reach_the_disk_at_a_save_or_a_quit()
    {
        using var run = HeadlessRun.Of();

        PreferenceStore.SetInt("saved", 1);
        PreferenceStore.Save();
        PreferenceStore.SetInt("unsaved", 2);
        // Killed before a save, so "unsaved" must be lost, while the next, ordinary restart has to
        // write "at quit" by itself.
        run.Restart(killed: true);
        // The quotes belong to the text and must come back with it, not be taken for JSON.
        PreferenceStore.SetString("at quit", "\"3\"");
        run.Restart();

        Assert.Equal(1, PreferenceStore.GetInt("saved"));
        Assert.False(PreferenceStore.Has("unsaved"));
        Assert.Equal("\"3\"", PreferenceStore.GetString("at quit"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Level\": 2")]
    [InlineData("[1, 2]")]
    public void A_damaged_preference_file_is_set_aside_and_the_previous_copy_is_used(string damage)
    {
        using var run = HeadlessRun.Of();
        // Two saves leave level 2 in the file and level 1 in the previous copy, so the 1 read
        // below can only come from that copy.
        foreach (var level in (int[])[1, 2])
        {
            PreferenceStore.SetInt("Level", level);
            PreferenceStore.Save();
        }
        var file = Path.Combine(Device.DataFolder, "preferences.json");
        File.WriteAllText(file, damage);

        // Nothing is waiting to be saved, so quitting must leave the damaged file alone for the
        // next start to find.
        run.Restart();

        Assert.Equal(1, PreferenceStore.GetInt("Level"));
        Assert.Equal(damage, File.ReadAllText(file + ".damaged-1"));
        Assert.Contains(run.Log, line => line.Contains("set aside"));
    }

    [Theory]
    [InlineData("huge")]
    [InlineData("folder")]
    public void Something_else_in_place_of_a_saved_file_is_set_aside_unread(string what)
    {
        using var run = HeadlessRun.Of();
        var file = new SaveFile("notes");
        file.Write("older");
        file.Write("newer");
        // The second write has made "older" the previous copy. Only the current file is replaced,
        // by a folder or by 20 MiB of zeros.
        File.Delete(file.FullPath);
        if (what == "folder")
            Directory.CreateDirectory(file.FullPath);
        else
            File.WriteAllBytes(file.FullPath, new byte[20 << 20]);

        Assert.Equal("older", file.Read(text => text));
        // Writing must work again too, which needs the folder or the huge file to be out of the
        // way.
        Assert.True(file.Write("newest"));
        Assert.True(Path.Exists(file.FullPath + ".damaged-1"));
    }

    [Theory]
    [InlineData("\"7\"")]
    [InlineData("\"\\ud800\"")]
    [InlineData("1e99")]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("""{"a":[1,{}]}""")]
    public void An_unusable_preference_is_named_and_costs_no_other(string value)
    {
        using var run = HeadlessRun.Of();
        // Written past PreferenceStore, which doesn't know of it; the restart is a killed one so
        // that quitting can't write over it.
        new SaveFile("preferences.json").Write($$"""{"gems":{{value}},"Level":3}""");

        run.Restart(killed: true);

        // The value for "gems" can't be used as a number, so the default of 50 is given, while
        // "Level" beside it is still 3.
        Assert.Equal((50, 3), (PreferenceStore.GetInt("gems", 50), PreferenceStore.GetInt("Level")));
        Assert.Contains(run.Log, line => line.Contains("\"gems\" was set aside"));
    }

    // The game reads and writes "gems" as a number and "name" as text.
    [Theory]
    [InlineData("gems", "\"\\ud800\"")]
    [InlineData("gems", "1e99")]
    [InlineData("gems", "null")]
    [InlineData("gems", "true")]
    [InlineData("gems", """{"a":[1,{}]}""")]
    [InlineData("gems", "\"lots\"")]
    [InlineData("name", "7")]
    [InlineData("gems", "\"lots\"", false)]
    [InlineData("name", "7", false)]
    public void A_preference_set_aside_is_kept_as_it_was_under_a_key_of_its_own(
        string key,
        string value,
        bool readFirst = true
    )
    {
        using var run = HeadlessRun.Of();
        var file = new SaveFile("preferences.json");
        // The name ending in ".damaged-1" is already taken, so the value set aside must go to
        // ".damaged-2" and leave the older one as it is.
        file.Write($$"""{"{{key}}":{{value}},"{{key}}.damaged-1":"older"}""");
        var asText = key == "name";
        run.Restart(killed: true);
        // Without this read, the first write meets the value of the wrong kind and must set it
        // aside instead of replacing it.
        if (readFirst)
            Assert.Equal(asText ? "none" : "50", Read());

        // The second save replaces the previous copy, the last one that held the value under its old key.
        foreach (var round in (int[])[60, 70])
        {
            Write(round);
            PreferenceStore.Save();
        }
        run.Restart(killed: true);
        Assert.Equal("70", Read());
        // One more save after a restart shows that values set aside are loaded and written again,
        // not dropped.
        PreferenceStore.SetInt("Level", 1);
        PreferenceStore.Save();

        using var saved = JsonDocument.Parse(File.ReadAllText(file.FullPath));
        // The raw text is compared, so 1e99 must still be spelled 1e99 and an object must keep its
        // exact characters. The order of the members doesn't matter.
        Assert.Equal(
            new Dictionary<string, string>
            {
                [key] = asText ? "\"70\"" : "70",
                [$"{key}.damaged-1"] = "\"older\"",
                [$"{key}.damaged-2"] = value,
                ["Level"] = "1",
            },
            saved.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => member.Value.GetRawText())
        );
        // Three starts and several saves may report the value only once, since after the first
        // save it no longer stands under its old key.
        Assert.Single(run.Log, line => line.Contains("set aside"));

        // Gives both kinds as text, so one set of checks serves them. The defaults "none" and "50"
        // show that the stored value was not used.
        string Read() => asText ? PreferenceStore.GetString(key, "none") : $"{PreferenceStore.GetInt(key, 50)}";

        void Write(int round)
        {
            if (asText)
                PreferenceStore.SetString(key, $"{round}");
            else
                PreferenceStore.SetInt(key, round);
        }
    }

    [Fact]
    public void A_save_that_fails_is_logged_keeps_the_old_file_and_is_made_up_for_later()
    {
        using var run = HeadlessRun.Of();
        PreferenceStore.SetInt("Level", 1);
        PreferenceStore.Save();
        // A save writes to this name first, so a folder there makes it fail before the real file
        // is touched.
        var obstacle = Directory.CreateDirectory(Path.Combine(Device.DataFolder, "preferences.json.new"));

        PreferenceStore.SetInt("Level", 2);
        PreferenceStore.Save();
        Assert.StartsWith("Could not save", Assert.Single(run.TakeErrors()));
        Assert.Contains("\"Level\": 1", File.ReadAllText(Path.Combine(Device.DataFolder, "preferences.json")));

        obstacle.Delete();
        // Quitting tries again with the value that could not be saved, now that the folder is
        // gone.
        run.Restart();
        Assert.Equal(2, PreferenceStore.GetInt("Level"));
    }

    // As .NET gives them: on Linux and macOS the error number is the HResult (measured on Linux: a full disk 28, one
    // mounted read-only 30), on Windows it is the low half of an HResult of the Win32 kind.
    [Fact]
    public void A_refused_write_is_read_by_the_error_numbers_of_each_system()
    {
        (OSPlatform System, Exception Refusal, DiskTrouble Trouble)[] refusals =
        [
            (OSPlatform.Linux, new IOException("No space left on device", 28), DiskTrouble.Full),
            (OSPlatform.Linux, new IOException("Disk quota exceeded", 122), DiskTrouble.Full),
            (OSPlatform.Linux, new IOException("Read-only file system", 30), DiskTrouble.ReadOnly),
            (OSPlatform.Linux, new UnauthorizedAccessException("Access to the path is denied."), DiskTrouble.ReadOnly),
            (OSPlatform.Linux, new IOException("Is a directory", 21), DiskTrouble.Other),
            (OSPlatform.Linux, new IOException("Input/output error", 5), DiskTrouble.Other),
            (OSPlatform.OSX, new IOException("No space left on device", 28), DiskTrouble.Full),
            (OSPlatform.OSX, new IOException("Disc quota exceeded", 69), DiskTrouble.Full),
            (OSPlatform.OSX, new IOException("Read-only file system", 30), DiskTrouble.ReadOnly),
            (OSPlatform.OSX, new IOException("Unknown error: 122", 122), DiskTrouble.Other),
            (OSPlatform.Linux, new IOException("Srmount error", 69), DiskTrouble.Other),
            (
                OSPlatform.Windows,
                new IOException("There is not enough space on the disk.", ErrorOnWindows(112)),
                DiskTrouble.Full
            ),
            (OSPlatform.Windows, new IOException("The disk is full.", ErrorOnWindows(39)), DiskTrouble.Full),
            (
                OSPlatform.Windows,
                new IOException("The media is write protected.", ErrorOnWindows(19)),
                DiskTrouble.ReadOnly
            ),
            (
                OSPlatform.Windows,
                new IOException("The system cannot read from the specified device.", ErrorOnWindows(30)),
                DiskTrouble.Other
            ),
            (
                OSPlatform.Windows,
                new IOException("The printer is out of paper.", ErrorOnWindows(28)),
                DiskTrouble.Other
            ),
            (
                OSPlatform.Windows,
                new UnauthorizedAccessException("Access to the path is denied."),
                DiskTrouble.ReadOnly
            ),
        ];

        // The same number can mean different things: 122 is a full disk on Linux but not on macOS,
        // 69 the other way round, and 30 is read-only on both but not on Windows. So the system is
        // passed in, and each case can run on any machine.
        Assert.All(
            refusals,
            refusal => Assert.Equal(refusal.Trouble, SaveFile.TroubleOf(refusal.Refusal, refusal.System))
        );

        // 112 becomes 0x80070070. The constant is above the int limit, so the cast needs
        // unchecked.
        static int ErrorOnWindows(int error) => unchecked((int)0x80070000) | error;
    }

    [Theory]
    [InlineData("words.json", """{"$type":"WordTable","words":{"a":1}}""", "$.words.a")]
    [InlineData("words.json", """{"$type":"Process"}""", "Process is no kind of asset")]
    [InlineData("words.png", "not a picture", "not a PNG")]
    [InlineData("words.wav", "short", "words.wav")]
    public void A_malformed_asset_is_reported_with_its_file_and_its_fault(string file, string content, string fault)
    {
        using var run = HeadlessRun.Of();
        run.Host.AssetsFolder = Directory.CreateDirectory(Device.DataFolder).FullName;
        File.WriteAllText(Path.Combine(Device.DataFolder, file), content);
        // The assets folder was changed after the run had started, so a restart is needed to read
        // from it.
        run.Restart();

        var error = Assert.Throws<AssetException>(() => ResourceStore.Require<Asset>("words"));

        // The asset is asked for as "words", but the message must name the actual file with its
        // extension, so that it can be found.
        Assert.StartsWith($"assets/{file}: ", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void Only_web_addresses_and_the_games_own_documents_are_opened()
    {
        using var run = HeadlessRun.Of();
        var assets = Directory.CreateDirectory(Path.Combine(Device.DataFolder, "assets")).FullName;
        run.Host.AssetsFolder = assets;
        var policy = Path.Combine(Directory.CreateDirectory(Path.Combine(assets, "Legal")).FullName, "privacy.html");
        File.WriteAllText(policy, "<h1>Your privacy</h1>");
        // This file and the settings below do exist, so their refusal is due to their place or
        // kind and not to a missing file.
        File.WriteAllText(Path.Combine(Device.DataFolder, "beside.txt"), "not shipped");
        File.WriteAllText(Path.Combine(assets, "settings.json"), "shipped, but no document");

        // The policy is refused by its full path, as a file address and with a "./" in it,
        // although each leads to the document that "Legal/privacy.html" opens.
        string?[] refused =
        [
            "file:///etc/passwd",
            "/bin/sh",
            "--help",
            null,
            "",
            "javascript:alert(1)",
            policy,
            new Uri(policy).AbsoluteUri,
            "../beside.txt",
            "Legal/../../beside.txt",
            "Legal\\..\\..\\beside.txt",
            "Legal/./privacy.html",
            "Legal",
            "Legal/terms.html",
            "settings.json",
        ];
        foreach (var address in (string?[])[.. refused, "https://example.com/a", "Legal/privacy.html"])
            Device.OpenAddress(address);

        // The comparison is exact: the web address goes out unchanged, and the relative name
        // becomes the full address of the file in the assets folder.
        Assert.Equal([new Uri("https://example.com/a"), new Uri(policy)], run.Host.OpenedAddresses);
        // Each refusal must leave one log line of its own, null and the empty address included.
        Assert.Equal(refused.Length, run.Log.Count(line => line.StartsWith("Not opening")));
    }
}
