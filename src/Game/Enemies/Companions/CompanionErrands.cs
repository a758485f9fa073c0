/*
 * Carries one errand at a time from order to arrival. Begin records it and starts the walk, Step
 * checks the path that remains, and Finish runs the errand's own action if the companion got close
 * enough. The barricade is kept apart from the errand, so mending goes on after the errand that
 * led there is over.
 */
namespace PaleTide.Game.Enemies.Companions;

/// <summary>Sees a companion's errand through, and has it mend the barricade that it was told to hold.</summary>
public sealed class CompanionErrands(Companion companion)
{
    private const float BarricadeRepairDistance = 3.5f;
    private const float RepairSeconds = 1;
    private const float RepairPoints = 10;

    /// <summary>A path that ends further than this from an errand's place never gets there.</summary>
    private const float Shortfall = 2.5f;

    private Errand? current;
    private bool isRepairing;

    public bool IsBusy => current is not null;

    /// <summary>It mends this whenever it stands by it, until it sets out on another errand.</summary>
    public Barricade? CurrentBarricade { get; private set; }

    public bool IsBarricading => CurrentBarricade is not null;

    internal Barricade? BarricadeInReach =>
        CurrentBarricade is { } barricade
        && !companion.Legs.IsWalking
        && barricade.Position.DistanceTo(companion.Position) <= BarricadeRepairDistance
            ? barricade
            : null;

    internal void Begin(Errand errand, Barricade? toHold = null)
    {
        (current, CurrentBarricade) = (errand, toHold);
        companion.Vision.Clear();
        // Half the reach makes the agent stop inside it: with a reach of 1 it stops at about 0.5,
        // by which time Pursue has seen 1 or less remaining.
        companion.Legs.HeadTo(errand.Place, stoppingDistance: errand.Reach / 2);
    }

    internal void Abandon() => current = null;

    internal void Step()
    {
        if (current is { } errand)
            Pursue(errand);
        if (!isRepairing && BarricadeInReach is { IsWhole: false } barricade)
            companion.Run(RepairBarricade(barricade));
        // A fight hides the repair animation but does not interrupt the repair.
        companion.AIAnimator.SetBool("Repair", isRepairing && companion.Vision.EngagedTarget is null);
    }

    private void Pursue(Errand errand)
    {
        var agent = companion.Agent;
        if (!errand.IsWanted() || agent.PathPending)
            companion.DiscardAllOrders();
        else if (agent.RemainingDistance <= errand.Reach)
            Finish(errand, hasArrived: errand.Place.DistanceTo(companion.Position) <= errand.Reach + Shortfall);
    }

    /// <summary>
    /// A path that ends early also runs out of remaining distance, so hasArrived is judged in a
    /// straight line: with a reach of 1, ending more than 3.5 away drops the errand without its
    /// action.
    /// </summary>
    private void Finish(Errand errand, bool hasArrived)
    {
        companion.DiscardAllOrders();
        if (!hasArrived)
            return;
        if (errand.Stays)
            companion.Legs.HoldPosition();
        errand.Arrive();
    }

    private IEnumerable<Wait> RepairBarricade(Barricade barricade)
    {
        // Stays set through the wait, so that Step does not start a second repair meanwhile.
        isRepairing = true;
        barricade.EnableBoard(RepairSeconds);
        yield return Wait.Seconds(RepairSeconds);

        companion.Wallet.EarnPoints(RepairPoints);
        isRepairing = false;
    }
}
