/*
 * Keeps the player's save as JSON under one key of the backend's user data, and a local copy
 * through the serializer. GetSaveData picks between them: an existing local save wins, and the
 * cloud save is used only when the local one has just been created and the login succeeds.
 * Downloads pass through DownloadSave, which checks the type and the login, and then ReadSave,
 * which parses the text.
 */
using System.Text.Json;
using Corvane.Core;
using Wobby.Vendors;

namespace Corvane.Playfab;

public sealed partial class PlayfabAuthManager
{
    /// <summary>
    /// Upload and download share this key, so changing it would leave saves already stored under it
    /// unread.
    /// </summary>
    public const string SaveDataKey = "save_data";

    static InvalidOperationException NotLoggedIn => new(Prefix + "Not logged in");

    public IPromise<ICloudSave> DownloadSaveData(Type type) => DownloadSave<ICloudSave>(type);

    public IPromise<T> DownloadSaveData<T>()
        where T : class, ICloudSave => DownloadSave<T>(typeof(T));

    public IPromise UploadSaveData<T>(T data)
        where T : class, ICloudSave =>
        LoggedIn ? UploadData(SaveDataKey, Json.Write(data)) : Promise.Rejected(NotLoggedIn);

    /// <summary>The stored save, or else the default, which is stored at once.</summary>
    public T GetLocalState<T>(Func<T> defaultSaveData, out bool newSaveCreated)
        where T : class
    {
        var stored = App.Serializator.Deserialize<T>();
        newSaveCreated = stored is null;
        if (stored is not null)
            return stored;

        var created = defaultSaveData();
        App.Serializator.Serialize(created, overwrite: true);
        return created;
    }

    public IPromise<T> GetSaveData<T>(Func<T> defaultSaveData)
        where T : class, ICloudSave
    {
        var save = Promise<T>.Create();
        var local = GetLocalState(defaultSaveData, out var isFreshInstall);
        // A rejected login also ends with the local save, so the game can start without a
        // connection.
        Login().Then(OnLoginEnded, _ => save.Resolve(local));
        return save;

        void OnLoginEnded(CloudActionResult result)
        {
            if (result == CloudActionResult.Success && isFreshInstall)
                DownloadSaveData<T>().Then(cloud => save.Resolve(cloud), OnNoCloudSave);
            else
                save.Resolve(local);
        }

        // A player without a cloud save gets here with a KeyNotFoundException from GetData, and
        // the local save then becomes the first one in the cloud. The promise does not wait for
        // that upload.
        void OnNoCloudSave(Exception reason)
        {
            // A request that failed says nothing about the cloud save: a good one may well be there.
            if (reason is not (BackendException or NotLoggedInException))
                UploadSaveData(local);
            save.Resolve(local);
        }
    }

    IPromise<T> DownloadSave<T>(Type type)
        where T : class
    {
        // The overload that takes a Type has no compile-time constraint, so the check is made
        // here, before the cast in ReadSave relies on it.
        if (!type.IsAssignableTo(typeof(ICloudSave)))
        {
            var complaint = $"{Prefix}Save file of type {type.Name} should implement IPlayfabCloudSave interface!";
            return Promise<T>.Rejected(new ArgumentException(complaint));
        }
        if (!LoggedIn)
            return Promise<T>.Rejected(NotLoggedIn);

        var download = Promise<T>.Create();
        GetData(SaveDataKey).Then(text => ReadSave(text, type, download), reason => download.Reject(reason));
        return download;
    }

    static void ReadSave<T>(string text, Type type, Promise<T> download)
    {
        var complaint = $"{Prefix}Cannot parse Playfab save data: {text}";
        // JSON null would parse to a null save without an exception, so it is rejected before
        // parsing.
        if (text.Trim() is "" or "null")
        {
            download.Reject(new FormatException(text == "" ? Prefix + "parse Playfab save data" : complaint));
            return;
        }

        try
        {
            download.Resolve((T)Json.Read(text, type));
        }
        catch (JsonException fault)
        {
            EngineConsole.Error($"{complaint} \n {fault.Message}");
            download.Reject(fault);
        }
    }
}
