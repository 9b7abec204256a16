namespace Corvane.SharedData;

/// <summary>The player's state of a quest or an achievement. Each operation takes the item's own config.</summary>
public interface IProgressData
{
    string GetId();
    (int Progress, int Target) GetProgress(ProgressItemConfig config);

    /// <summary>How full its bar is.</summary>
    float GetProgressNormalized(ProgressItemConfig config);

    ProgressItemStatus GetStatus(ProgressItemConfig config);

    /// <summary>The reward for the present target.</summary>
    int GetReward(ProgressItemConfig config);
}
