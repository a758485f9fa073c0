namespace PaleTide.Playtest.Checks;

/// <summary>What a check has found wrong. One fault shows at many places, so only the first of each kind nearby is kept.</summary>
internal sealed class Findings(string subject)
{
    private const float SamePlace = 4;

    private readonly List<(string Fault, Vector3? Place, string Line)> found = [];

    public IEnumerable<string> Lines => found.Select(each => each.Line);

    public void Add(string fault, Vector3? place = null, object? when = null)
    {
        if (!found.Exists(each => each.Fault == fault && !((each.Place - place)?.Length() > SamePlace)))
            found.Add(
                (
                    fault,
                    place,
                    $"{subject}: {fault}{(place is { } at ? $" at {at:0.0}" : "")}{(when is null ? "" : $", {when}")}"
                )
            );
    }
}
