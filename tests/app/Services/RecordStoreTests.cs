/*
 * Exercises the serializator, which keeps objects as JSON in PreferenceStore under the name of
 * their type. Tests plant or write a record, often restart the app as if killed, and then read
 * back both the object and the raw stored value. A record that fails to read moves to a numbered
 * ".damaged-" key, which frees its own key for the next write.
 */
namespace Corvane.Tests;

public sealed class RecordStoreTests : IDisposable
{
    readonly AppRun run = AppRun.Start();

    static ISerializator Records => App.Core.Serializator;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_record_is_on_the_disk_at_once_and_is_only_replaced_when_asked()
    {
        Records.Serialize(new Wallet { rubyCredits = 5, country = "FR" }, overwrite: false);
        // With overwrite off, the second wallet is dropped and an error logged, so 5 and FR
        // survive the restart.
        Records.Serialize(new Wallet(), overwrite: false);
        run.Restart(killed: true);

        Assert.Equal("""{"rubyCredits":5,"country":"FR"}""", PreferenceStore.GetString("Wallet"));
        Assert.Equal(5, Records.Deserialize<Wallet>().rubyCredits);
        Assert.Equal(["Cannot serialize object of type <b>Wallet</b>. Already exists!"], run.TakeErrors());

        Records.Delete<Wallet>();
        Assert.False(Records.Exists<Wallet>());
    }

    [Fact]
    public void Overwriting_goes_by_the_type_of_the_object_and_keeps_fields_that_are_not_stored()
    {
        PreferenceStore.SetString(nameof(GlobalConfig), """{"buildNumber":9}""");
        var config = new GlobalConfig { bundleId = "kept" };

        // The type argument is the base type while the record lies under GlobalConfig, so it is
        // found only if the object's own type picks the key. The JSON names buildNumber alone:
        // that becomes 9, and bundleId stays "kept".
        Records.Deserialize<DataAsset>(config);

        Assert.Equal(("kept", 9), (config.bundleId, config.buildNumber));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"bundleId\":\"cut sh")]
    [InlineData("""{"bundleId":"half read","buildNumber":"nine"}""")]
    public void A_record_that_cannot_be_read_is_set_aside_before_anything_is_written_in_its_place(string stored)
    {
        PreferenceStore.SetString(nameof(GlobalConfig), stored);
        Assert.True(Records.Exists<GlobalConfig>());
        // In the last case bundleId is legible before buildNumber fails, yet "half read" must not
        // reach the caller: the object passed in comes back with "kept".
        Assert.Equal("kept", Records.Deserialize(new GlobalConfig { bundleId = "kept" }).bundleId);
        Assert.False(Records.Exists<GlobalConfig>());

        // Planting the same text again makes a second damaged copy, which has to take number 2 and
        // leave number 1 intact.
        PreferenceStore.SetString(nameof(GlobalConfig), stored);
        Assert.Null(Records.Deserialize<GlobalConfig>());
        // Overwriting is off, so this write succeeds only because the failed read has already
        // emptied the key.
        Records.Serialize(new GlobalConfig { bundleId = "new" }, overwrite: false);
        run.Restart(killed: true);

        Assert.Equal("new", Records.Deserialize<GlobalConfig>()?.bundleId);
        Assert.Equal(
            [stored, stored],
            [PreferenceStore.GetString("GlobalConfig.damaged-1"), PreferenceStore.GetString("GlobalConfig.damaged-2")]
        );
        Assert.Contains("The record GlobalConfig was set aside as GlobalConfig.damaged-2.", run.Log);
        Assert.Equal(
            2,
            run.TakeErrors().Count(line => line.StartsWith("Cannot deserialize object of type <b>GlobalConfig</b>: "))
        );
    }

    [Fact]
    public void A_record_stored_as_a_number_is_set_aside_as_that_number()
    {
        PreferenceStore.SetInt(nameof(GlobalConfig), 7);

        Assert.Null(Records.Deserialize<GlobalConfig>());
        Records.Serialize(new GlobalConfig { bundleId = "new" });
        run.Restart(killed: true);

        // Read back with GetInt, because the copy keeps the stored kind of value and is not turned
        // into text.
        Assert.Equal(7, PreferenceStore.GetInt("GlobalConfig.damaged-1"));
        Assert.Equal("new", Records.Deserialize<GlobalConfig>()?.bundleId);
        Assert.StartsWith("Cannot deserialize object of type <b>GlobalConfig</b>: ", Assert.Single(run.TakeErrors()));
    }

    [Fact]
    public void Loading_a_folder_replaces_the_list_with_the_assets_of_that_type()
    {
        // Starts with an entry already in the list, which would still be there if loading only
        // appended.
        List<Notification> found = [new()];

        App.Core.ResourcesManager.LoadAll("Configs/Notifications", found);

        Assert.Contains(found, notification => notification.Name == "ComeBackDay");
        Assert.DoesNotContain(found, notification => notification.Name == "");
    }
}
