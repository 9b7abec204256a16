namespace Corvane.Core;

/// <summary>The player's login at the game backend, and what rides on it.</summary>
public interface ICloudAuthentication : IModule
{
    /// <summary>The address of the reward web site.</summary>
    string Host { get; }

    /// <summary>The player should move to the application with this id.</summary>
    event Action<string> OnAppRedirectionReceived;

    /// <summary>Raised after every login, before <see cref="Connected"/> has been set.</summary>
    event Action OnLogin;

    event Action OnLoginAttempt;
    event Action OnLogout;
    event Action OnUserOpenedWebInterface;
    event Action<ICloudProfile> OnProfileChanged;

    /// <summary>Whether there is a profile, be it only one that an earlier run stored.</summary>
    bool LoggedIn { get; }

    IStatefulEvent<bool> Connected { get; }

    IPromise<SetDisplayNameResult> SetDisplayName(string name);

    ICloudProfile? Profile { get; }

    /// <summary>Logs in, unless the player is online already.</summary>
    IPromise<CloudActionResult> Login();

    IPromise<CloudActionResult> LoginWithDeviceId();

    IPromise UploadData(string key, string data);

    IPromise<string> GetData(string key);

    IPromise<T> DownloadSaveData<T>()
        where T : class, ICloudSave;

    IPromise<ICloudSave> DownloadSaveData(Type type);

    IPromise UploadSaveData<T>(T data)
        where T : class, ICloudSave;

    /// <summary>The local save, or on a fresh install the cloud save if there is one. It always resolves.</summary>
    IPromise<T> GetSaveData<T>(Func<T> defaultSaveData)
        where T : class, ICloudSave;

    /// <summary>Runs the callback once the player is online, or rejects the promise if the login fails.</summary>
    void CheckLogin<T>(Action callback, Promise<T> promiseToReject);

    void Logout();

    /// <summary>Adopts a login that was made elsewhere.</summary>
    /// <param name="payload">The client library's combined player information.</param>
    void ProcessExternalLogin(object? payload, Promise<CloudActionResult> promise);

    void NotifyAboutDisconnect();

    /// <summary>Opens the reward web site, if the player agrees to leave.</summary>
    void OpenWebInterface();

    /// <summary>The account's only credential: keep it out of logs.</summary>
    string? LoggedInCustomId { get; }

    string TitleId { get; }
}
