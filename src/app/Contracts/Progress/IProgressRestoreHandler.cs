namespace Corvane.Core;

/// <summary>A component on the tracker's own object that carries a game's earlier progress into the first start.</summary>
public interface IProgressRestoreHandler
{
    void RestoreAchievements(string id, int current, out int pendingIncrements);
    void RestoreQuests(string id, int current, out int pendingIncrements);
}
