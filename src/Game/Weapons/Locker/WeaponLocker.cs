/*
 * Runs one turn of the gun box as a chain of remote calls. Use asks the master, which grants the
 * turn through RPC_Open; each client then plays its own spin, and only the opener's client sends
 * the drawn gun through RPC_ShowResult. The turn ends in CloseIt, when the opener takes the gun or
 * the offer runs out. Once the uses are spent, a name with no model leads to LockerDisappears,
 * which pays back and has the box moved. IsAvailable gates the local prompt, while isInUse marks a
 * turn in progress, which the master checks.
 */
using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Weapons.Locker;

/// <summary>
/// The box that spins through guns and offers the last. After some uses it laughs instead, pays back, and moves.
/// In co-op the master client says whose turn it is and where the box goes, and that player's client draws the gun.
/// </summary>
public sealed class WeaponLocker : Manager<WeaponLocker>, IStation, IShared
{
    public const float Price = 1000;

    private const float SpinGap = 0.1f;
    private const float OfferSeconds = 8;
    private const float LaughSeconds = 6;
    private const float AnswerSeconds = 2;
    private const int QuickRank = 2;
    private const int Opened = 0;
    private const int Taken = 1;

    private SceneObject? shown;
    /// <summary>
    /// Holds one timed step at a time: the wait for the master's answer, the turn itself, or the
    /// pause before reopening. Stopping it cancels whichever is pending.
    /// </summary>
    private Routine? sequence;
    private Routine? cycling;
    private bool isInUse;

    /// <summary>The model of each gun in <see cref="LockerStock"/>, switched off, beneath the carrier.</summary>
    public required IReadOnlyDictionary<string, SceneObject> AllWeapons { get; init; }

    /// <summary>Carries the models: it rises during the spin, and sinks while the offer runs out.</summary>
    public required SceneObject WeaponContainer { get; init; }

    public required SceneObject StartPosition { get; init; }
    public required SceneObject EndPosition { get; init; }
    public required SceneObject CenterVFX { get; init; }
    public required SceneObject Doll { get; init; }

    /// <summary>Holds the lid open while "State" is 0, and shuts it at 1.</summary>
    public required Animator LockerAnimator { get; init; }

    public required AudioSource AS { get; init; }
    public Sound? OpenSFX { get; init; }
    public Sound? LaughSFX { get; init; }

    public int TimesUsed { get; private set; }
    public int RemainingUses { get; private set; }

    /// <summary>The gun on offer; null when there is none.</summary>
    public string? ReceivedWeapon { get; private set; }

    public bool IsAvailable { get; private set; } = true;
    public bool IsCycling { get; private set; }
    public bool IsReady { get; private set; }

    /// <summary>The player who opened it.</summary>
    public PlayerBase? Owner { get; private set; }

    private static IReadOnlyList<SceneObject> Places => MapSettings.Current.WeaponLocker?.Positions ?? [];

    private bool IsQuick => Owner?.Rank >= QuickRank;
    private NetworkView PV => NetworkView.Of(this);

    public Prompt? PromptFor(PlayerBase player) =>
        IsAvailable ? new(PromptLine.WeaponLocker, Price)
        : IsReady && ReceivedWeapon is not null && player == Owner ? new(PromptLine.TakeWeapon, Subject: ReceivedWeapon)
        : null;

    public void Use(PlayerBase player)
    {
        if (IsReady && ReceivedWeapon is { } gun)
        {
            player.Arsenal.GetWeapon(gun);
            PV.Call(nameof(RPC_WeaponLocker), Target.All, Taken, player.Id);
        }
        else if (IsAvailable && player.Wallet.Points < Price)
            player.Wallet.InsufficientPoints();
        else if (IsAvailable)
        {
            // The master does not answer a request that it refuses.
            IsAvailable = false;
            // Gives the box back after two seconds without an answer. RPC_Open stops this timer,
            // or it would make the box available in mid-spin.
            sequence = RunAfter(AnswerSeconds, () => IsAvailable = true);
            PV.Call(nameof(RPC_WeaponLocker), Target.Master, Opened, player.Id);
        }
    }

    protected override void OnFirstFrame()
    {
        Shut();
        Doll.SetActive(false);
        SetUp();
    }

    protected override void OnFrame()
    {
        if (IsCycling)
            MoveCarrier(EndPosition, rate: 0.25f);
        else if (IsReady)
            MoveCarrier(StartPosition, rate: 0.2f);
    }

    private void SetUp()
    {
        if (PV.IsMine)
            PV.Call(nameof(RPC_SetUp), Target.All, Dice.Range(7, 14));
    }

    [Remote(Sender.Master)]
    private void RPC_SetUp(int uses) => RemainingUses = uses;

    [Remote(Sender.Anyone)]
    private void RPC_WeaponLocker(int state, int id)
    {
        if (PlayerBase.Calling(id) is not { } player)
            return;

        if (state == Opened && PV.IsMine && !isInUse)
            PV.Call(nameof(RPC_Open), Target.All, id);
        else if (state == Taken && isInUse && player == Owner)
            CloseIt();
    }

    // Two may ask at once, so only the one who is granted the turn pays.
    [Remote(Sender.Master)]
    private void RPC_Open(int id)
    {
        if (PlayerBase.WithId(id) is not { } player)
            return;

        if (player.IsLocal)
            player.Wallet.Charge(Price);
        sequence?.Stop();
        // A spin left over from the last turn would see IsCycling turn true again and carry on
        // beside the new one.
        cycling?.Stop();
        Shut();
        RandomWeaponSequence(player);
    }

    [Remote(Sender.Anyone)]
    private void RPC_ShowResult(string weaponname)
    {
        // Drops a result that comes after the turn has closed, or a second one once a gun or the
        // doll is shown.
        if (
            !isInUse
            || Owner is null
            || PlayerBase.Calling(Owner.Id) is null
            || ReceivedWeapon is not null
            || shown == Doll
        )
            return;

        // Stopped here because the result can arrive while this client's own spin still runs, and
        // its next pick would cover the gun.
        cycling?.Stop();
        IsCycling = false;
        if (AllWeapons.TryGetValue(weaponname, out var model))
        {
            Show(model);
            ReceivedWeapon = weaponname;
        }
        else if (RemainingUses <= 0)
            Run(LockerDisappears());
    }

    private void RandomWeaponSequence(PlayerBase player)
    {
        // Drawn before the use is counted, so a first turn passes 0. TimesUsed rises only on the
        // opener's client, so it counts that player's own turns.
        var stock = LockerStock.After(TimesUsed, Dice);
        TimesUsed += player.IsLocal ? 1 : 0;
        stock.RemoveAll(player.Arsenal.Holds);
        // A box with nowhere else to go does not use up its turns. Otherwise a count of 7 gives
        // six guns, and the seventh turn brings it to 0 and the laugh.
        if (Places.Count > 1)
            RemainingUses--;

        (Owner, IsAvailable, IsCycling, isInUse) = (player, false, true, true);
        CenterVFX.SetActive(true);
        AS.PlayOnce(OpenSFX);
        WeaponContainer.Position = StartPosition.Position;
        LockerAnimator.Speed = IsQuick ? 2 : 1;
        LockerAnimator.SetInt("State", 0);
        sequence = Run(InitiateCycle(stock, pace: IsQuick ? 1.6f : 1));
    }

    /// <summary>
    /// Times the turn: the box is ready after 1 + 3 + 0.5 = 4.5 seconds, or 0.625 + 1.875 + 0.5 = 3
    /// for a quick owner. The half second is not scaled, and leaves time for the result to arrive
    /// before the gun can be taken.
    /// </summary>
    private IEnumerable<Wait> InitiateCycle(List<string> stock, float pace)
    {
        yield return Wait.Seconds(1 / pace);
        cycling = Run(CycleWeapons(stock));
        yield return Wait.Seconds(3 / pace);
        IsCycling = false;
        yield return Wait.Seconds(0.5f);
        IsReady = true;
        yield return Wait.Seconds(OfferSeconds);
        CloseIt();
    }

    private IEnumerable<Wait> CycleWeapons(List<string> stock)
    {
        string gun;
        do
        {
            gun = Dice.Pick(stock);
            Show(AllWeapons[gun]);
            yield return Wait.Seconds(SpinGap);
        } while (IsCycling);

        if (Owner!.IsLocal)
            PV.Call(nameof(RPC_ShowResult), Target.All, RemainingUses > 0 ? gun : "");
    }

    private IEnumerable<Wait> LockerDisappears()
    {
        Show(Doll);
        MapSettings.Current.AS.PlayOnce(LaughSFX);
        if (Owner is { IsLocal: true })
            Owner.Wallet.EarnPoints(Price);
        yield return Wait.Seconds(LaughSeconds);

        Show(null);
        // One client alone picks the new place and the new count, so that the others cannot
        // disagree.
        if (!PV.IsMine)
            yield break;

        var place = Dice.Pick([.. Places.Where(place => place.Position.DistanceTo(Position) > 0.01f)]);
        NetworkView
            .Of(MapSettings.Current)
            .Call(nameof(MapSettings.RandomizeLocker), Target.All, place.Position, place.Rotation);
        SetUp();
    }

    private void CloseIt()
    {
        sequence?.Stop();
        Shut();
        sequence = RunAfter(IsQuick ? 1.2f : 2.4f, () => IsAvailable = true);
    }

    /// <summary>
    /// Ends the turn but leaves IsAvailable to the caller: CloseIt restores it after a pause, and
    /// RPC_Open goes straight into a new turn.
    /// </summary>
    private void Shut()
    {
        (IsReady, ReceivedWeapon, isInUse) = (false, null, false);
        LockerAnimator.SetInt("State", 1);
        CenterVFX.SetActive(false);
        Show(null);
    }

    private void Show(SceneObject? model)
    {
        shown?.SetActive(false);
        shown = model;
        shown?.SetActive(true);
    }

    /// <summary>
    /// Covers a share of the remaining distance each frame, so it slows as it nears: at 0.25 for 4
    /// seconds, about 63% of the way.
    /// </summary>
    private void MoveCarrier(SceneObject towards, float rate) =>
        WeaponContainer.Position = Vectors.Lerp(WeaponContainer.Position, towards.Position, rate * Clock.DeltaTime);
}
