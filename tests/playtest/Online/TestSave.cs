/*
 * A minimal cloud save whose timestamp is a plain field, so changing level or gems does not
 * advance it.
 */
using Corvane.Core;

namespace Wobby.Testing;

public sealed class TestSave : ICloudSave
{
    public int level = 1;
    public int gems;
    public long savedAt;

    public long SaveTimestamp => savedAt;

    public IEnumerable<(string NameKey, string Value)> GetValuesDescription() =>
        [("Level", level.ToString()), ("Gems", gems.ToString())];
}
