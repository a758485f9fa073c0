using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Enemies;

/// <summary>A boarded window that zombies beat down and players repair for points.</summary>
public sealed class Barricade : Behaviour, IStation, IShared
{
    public const float FullHealth = 120;

    private const float RepairValue = 20;
    private const int RequiredBoards = 36;

    private int boardsOnTheirWay;

    /// <summary>It has been repaired so often that it has turned to steel.</summary>
    public event Action? Upgraded;

    /// <summary>Five planks in the order in which they come off, then the sandbags.</summary>
    public required IReadOnlyList<SceneObject> Boards { get; init; }

    /// <summary>Where zombies stand to attack it.</summary>
    public required SceneObject BarricadeDestination { get; init; }

    public required AudioSource AS { get; init; }

    /// <summary>Topples what is left of the sandbags while "Fall" is set.</summary>
    public Animator? SandbagsAnimator { get; init; }

    public SceneObject? DustVFX { get; init; }
    public SceneObject? SandbagsVFX { get; init; }
    public Sound? HammeringSFX { get; init; }
    public Sound? RepairSound { get; init; }
    public Sound? BreakSounds { get; init; }

    public float Health { get; private set; } = FullHealth;
    public int RepairedBoards { get; private set; }

    public bool IsBroken => Health == 0;
    public bool IsWhole => Health == FullHealth;

    /// <summary>A guest hears of each new board late, and must not be paid for putting it up again meanwhile.</summary>
    public bool NeedsBoard => Health + (World.Network.IsMaster ? 0 : boardsOnTheirWay * RepairValue) < FullHealth;

    public bool IsSteel => RepairedBoards >= RequiredBoards;

    /// <summary>The health that one zombie's blow takes.</summary>
    public float DefaultDamage => IsSteel ? 10 : 20;

    public Prompt? PromptFor(PlayerBase player) => IsWhole ? null : new(PromptLine.RepairBarricade);

    public void Use(PlayerBase player) => player.Interaction.Repair.Start(this);

    /// <summary>Only the blows that the master client sees count, so that all have the same boards.</summary>
    public void TakeBlow()
    {
        if (World.Network.IsMaster)
            NetworkView.Of(this).Call(nameof(DisableBoard), Target.All, DefaultDamage);
    }

    [Remote(Sender.Master)]
    public void DisableBoard(float damage)
    {
        AS.PlayVaried(BreakSounds);
        SetHealth(Health - damage);
    }

    /// <summary>Puts one board back after <paramref name="gap"/> seconds. Several may be under way at once.</summary>
    public void EnableBoard(float gap) => Run(RepairRoutine(gap));

    public void ResetBarricade()
    {
        if (World.Network.IsMaster)
            NetworkView.Of(this).Call(nameof(RPC_ResetBarricade), Target.All);
    }

    private static void Replay(SceneObject? effect)
    {
        effect?.SetActive(false);
        effect?.SetActive(true);
    }

    private IEnumerable<Wait> RepairRoutine(float gap)
    {
        PlayRepairSounds();
        boardsOnTheirWay++;
        yield return Wait.Seconds(gap);

        if (World.Network.IsMaster)
            NetworkView.Of(this).Call(nameof(RPC_AddBoard), Target.All);
    }

    [Remote(Sender.Master)]
    private void RPC_ResetBarricade()
    {
        PlayRepairSounds();
        SetHealth(FullHealth);
    }

    [Remote(Sender.Master)]
    private void RPC_AddBoard()
    {
        boardsOnTheirWay--;
        if (++RepairedBoards == RequiredBoards)
            UpgradeBarricade();
        else
            SetHealth(Health + RepairValue);
    }

    private void UpgradeBarricade()
    {
        RPC_ResetBarricade();
        Upgraded?.Invoke();
    }

    private void PlayRepairSounds()
    {
        AS.PlayVaried(HammeringSFX);
        AS.PlayVaried(RepairSound);
    }

    private void SetHealth(float health)
    {
        bool wasBroken = IsBroken;
        Health = Math.Clamp(health, 0, FullHealth);
        for (int i = 0; i < Boards.Count; i++)
            Boards[i].SetActive(Health > FullHealth - (i + 1) * RepairValue);
        Replay(DustVFX);
        if (IsBroken == wasBroken)
            return;
        SandbagsAnimator?.SetBool("Fall", IsBroken);
        Replay(SandbagsVFX);
    }
}
