using Corvane.Core;
using Corvane.SharedData;
using Wobby.Vendors;

namespace Corvane.ProgressTracker;

public sealed partial class ProgressTracker
{
    const int NoCode = 500;

    public sealed class ProgressData()
    {
        public List<AchievementData> achievements = [];
        public List<QuestData> quests = [];

        public ProgressData(IEnumerable<AchievementData> achievements, IEnumerable<QuestData> quests)
            : this() => (this.achievements, this.quests) = ([.. achievements], [.. quests]);

        /// <summary>Tells whether two copies differ. It is no defence against tampering.</summary>
        public string CalculateChecksum() => ProgressEntries.Checksum(this);
    }

    public sealed class ProgressChecksum
    {
        public string md5 = "";
    }

    public sealed record ClaimQuestRequest(QuestData data, int version, string bundle);

    public sealed record ClaimAchievementRequest(AchievementData data, int version, string bundle);

    public abstract class ClaimResponse
    {
        public int code = NoCode;

        /// <summary>None in an answer that carries no wallet.</summary>
        public WalletAnswer? wallet;
    }

    public sealed class ClaimQuestRewardResponse : ClaimResponse
    {
        public QuestData? quest;
    }

    public sealed class ClaimAchievementRewardResponse : ClaimResponse
    {
        public AchievementData? achievement;
    }

    public sealed class GetVersionResponse
    {
        public int code;
        public string version = "";
    }

    public sealed class GetSummaryResponse
    {
        public int totalProgress;
        public string md5 = "";
    }

    /// <summary>Also what is uploaded.</summary>
    public sealed class GetProgressDataResponse
    {
        public List<AchievementData>? achievements;
        public List<QuestData>? quests;
        public int totalProgress;
        public string md5 = "";
        public string bundle = "";
        public int version;
    }

    public sealed class UploadProgressResponse
    {
        public int code = NoCode;

        /// <summary>After what the upload paid for.</summary>
        public WalletAnswer? wallet;
    }
}
