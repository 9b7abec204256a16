/*
 * Shows and hides through promises, while progress and version are set separately.
 */
namespace Corvane.Core;

public interface ILoadingScreen
{
    IPromise Show();
    IPromise Hide();
    void SetLoadProgress(float progress);
    void SetVersion(string version);
}
