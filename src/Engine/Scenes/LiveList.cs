/*
 * Queues the changes that reach it through Update, and merges them in Settle only while no loop is
 * open. GetEnumerator settles first and then counts itself in openLoops, and Dispose counts it out
 * again, so indexes into ordered stay valid through nested loops. An enumerator that is not
 * disposed holds back all later merging.
 */
namespace PaleTide.Engine.Scenes;

/// <summary>
/// The live components of one type, in the order in which they entered the world. A loop over it allocates nothing,
/// skips those switched off on the way, and meets those switched on only the next time round.
/// </summary>
public sealed class LiveList<T> : ILiveList
    where T : Component
{
    private readonly List<T> ordered = [];
    private readonly List<T> arrivals = [];
    private readonly HashSet<T> listed = [];
    private bool hasDepartures;
    private int openLoops;

    public Enumerator GetEnumerator()
    {
        Settle();
        openLoops++;
        return new(this);
    }

    /// <summary>
    /// Reads arrivals too, so it is complete even while an open loop holds back the merge.
    /// </summary>
    public List<T> ToList() => [.. ordered.Concat(arrivals).Where(each => each.IsLive).OrderBy(each => each.Order)];

    void ILiveList.Update(Component component)
    {
        if (component is not T member)
            return;
        // A member switched off and on again during a loop is still in listed, so it is not queued
        // twice.
        if (!member.IsLive)
            hasDepartures = true;
        else if (listed.Add(member))
            arrivals.Add(member);
    }

    void ILiveList.Tidy() => Settle();

    private void Settle()
    {
        if (openLoops > 0)
            return;
        foreach (var arrival in arrivals)
        {
            int place = ordered.Count;
            // With orders 3, 7 and 9 in place, an arrival of order 5 steps back from place 3 to
            // place 1.
            while (place > 0 && ordered[place - 1].Order > arrival.Order)
                place--;
            ordered.Insert(place, arrival);
        }
        arrivals.Clear();
        if (!hasDepartures)
            return;
        hasDepartures = false;
        // Comes after the merge, so that an arrival switched off while waiting is swept out too.
        // It must leave listed as well, or Update would ignore its return.
        foreach (var member in ordered)
        {
            if (!member.IsLive)
                listed.Remove(member);
        }
        ordered.RemoveAll(static member => !member.IsLive);
    }

    public struct Enumerator(LiveList<T> list) : IDisposable
    {
        private int index = -1;

        public readonly T Current => list.ordered[index];

        public bool MoveNext()
        {
            while (++index < list.ordered.Count)
            {
                if (Current.IsLive)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => list.openLoops--;
    }
}

internal interface ILiveList
{
    void Update(Component component);

    void Tidy();
}
