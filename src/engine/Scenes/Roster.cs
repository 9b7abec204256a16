namespace Wobby.Engine;

/// <summary>
/// An ordered set that may change while it is walked: a member that leaves is skipped, and one that joins waits for
/// the next walk. Nothing here allocates once the set has reached its size.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    readonly List<T?> members = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    int walks;

    public int Count => places.Count;

    internal void Set(T member, bool isIn)
    {
        if (isIn && places.TryAdd(member, members.Count))
            members.Add(member);
        else if (!isIn && places.Remove(member, out var place))
            members[place] = null;

        if (members.Count > 2 * places.Count + 16 && walks == 0)
            CloseGaps();
    }

    public Enumerator GetEnumerator() => new(this);

    void CloseGaps()
    {
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++)
            places[members[i]!] = i;
    }

    public struct Enumerator : IDisposable
    {
        readonly Roster<T> roster;
        readonly int end;
        int next;

        internal Enumerator(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.members.Count;
            roster.walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.members[next++] is not { } member)
                    continue;
                Current = member;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
