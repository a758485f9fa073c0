using PaleTide.Game.Player.Stations;

namespace PaleTide.Playtest.Piloting.Errands;

/// <summary>
/// Something that the pilot does besides fighting. Its script says where to go and what to press, a frame at a time,
/// while the pilot goes on shooting and dodging.
/// </summary>
internal abstract class Errand(Soldier soldier)
{
    private const float RetrySeconds = 20;

    private double notBefore;

    /// <summary>The seconds after which it is given up for a while.</summary>
    public virtual float TimeLimit => 45;

    /// <summary>False while a more pressing errand must not break in.</summary>
    public virtual bool CanWait => true;

    protected Soldier Soldier => soldier;
    protected PlayerBase Player => soldier.Player;
    protected World World => soldier.Player.World;
    protected float Points => Player.Wallet.Points;

    public bool IsDue(double now) => now >= notBefore && Prepare();

    public void Postpone(double now, bool hasFailed) => notBefore = now + (hasFailed ? RetrySeconds : 0.5f);

    public abstract IEnumerable<Tick> Run();

    public override string ToString() => GetType().Name;

    /// <summary>Decides whether there is anything to do now, and keeps what it has found for <see cref="Run"/>.</summary>
    protected abstract bool Prepare();

    protected void Record(string deed) => soldier.Done[deed] = soldier.Done.GetValueOrDefault(deed) + 1;

    /// <summary>The way to a station; null when it cannot be reached yet.</summary>
    protected Trip<T>? TripTo<T>(T station)
        where T : Component
    {
        foreach (var volume in station.Object.FindAllBeneath<Collider>())
        {
            if (
                volume is { IsTrigger: true, IsLive: true }
                && soldier.Ground.Approach(Player, volume) is var (place, distance)
            )
                return new(station, volume, place, distance);
        }
        return null;
    }

    /// <summary>The way to the nearest of the stations that suit.</summary>
    protected Trip<T>? Nearest<T>(Predicate<T> suits)
        where T : Component =>
        World.All<T>().ToList().FindAll(suits).Select(TripTo).OfType<Trip<T>>().MinBy(trip => trip.Distance);

    /// <summary>Walks to a station and presses the action button once its prompt shows, unless it is no longer wanted.</summary>
    protected IEnumerable<Tick> Use<T>(Trip<T> trip, Func<bool> isWanted, string? deed = null)
        where T : Component
    {
        soldier.Legs.Goal = trip.Place;
        var station = (IStation)trip.Station;
        while (!IsOffered(station))
        {
            if (!trip.Station.IsLive || !isWanted())
                yield break;
            soldier.Gaze = Player.Interaction.IsAt(station)
                ? trip.Volume.Position with
                {
                    Y = Player.View.Eye.Position.Y,
                }
                : null;
            yield return Tick.Next;
        }
        soldier.Device.Press(Devices.Deed.Action);
        foreach (var tick in Tick.Until(World, () => !isWanted(), 0.1f))
            yield return tick;
        if (deed is not null && !isWanted())
            Record(deed);
    }

    private bool IsOffered(IStation station) =>
        Player.Interaction.Current == station
        && Player.Interaction.Prompt is { IsEnabled: true }
        && (soldier.Marksman.Wanted ?? Player.Arsenal.EquippedWeapon) == Player.Arsenal.EquippedWeapon;
}

/// <summary>Where to stand to use a station, and how far it is to walk.</summary>
internal sealed record Trip<T>(T Station, Collider Volume, Vector3 Place, float Distance);
