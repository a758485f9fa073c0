using PaleTide.Content.Tables;
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Weapons;
using PaleTide.Playtest.Piloting.Errands;

namespace PaleTide.Playtest.Piloting.Quests;

/// <summary>Solves any map's quest, from what its script says is still to be done and what kind each piece is.</summary>
internal sealed class Quester(Soldier soldier)
{
    private (int Stage, int Reward) surveyedAt;

    /// <summary>What has to come before the habits: knife kills are easy only in the first rounds.</summary>
    public IEnumerable<Errand> Preparations =>
        [
            new Stab(soldier, () => NeedsSpade && Player.Arsenal.CurrentMeleeWeapon.KillsToGo > 0),
            new Purchase<WallBuy>(soldier, "spade", wall => wall.Kind == WallBuyKind.Melee && NeedsSpade),
        ];

    public IEnumerable<Errand> Errands =>
        [
            new Purchase<WallBuy>(
                soldier,
                "grenades",
                wall =>
                    wall.Kind == WallBuyKind.Grenades && Player.Equipment.Grenades.Count == 0 && Wants<Destructible>()
            ),
            new Purchase<WallBuy>(
                soldier,
                "gun",
                wall => wall.Kind == WallBuyKind.Gun && Wants<Shootable>() && GunForTargets(Player) is null
            ),
            new Shopping<Workbench>(soldier, "upgrade", Upgrade) { Gun = () => GunForTargets(Player) },
            new Solve(soldier, "quest piece", Pending),
            new Solve(soldier, "way out", Exit),
        ];

    private PlayerBase Player => soldier.Player;
    private bool NeedsSpade => Wants<Diggable>() && !Diggable.CanDig(Player);

    /// <summary>The gun to break targets with: one that fires bullets when upgraded, and is upgraded if any is.</summary>
    public static WeaponBase? GunForTargets(PlayerBase player) =>
        player
            .Arsenal.Slots.Where(gun => gun.Info.Upgraded.Shot is ShotKind.Bullet or ShotKind.Shells)
            .MaxBy(gun => (gun.Upgraded, Marksman.Worth(gun.Info.Upgraded)));

    private static bool Wants<T>() => QuestScript.Instance?.Pieces.Any(piece => piece is T && !piece.IsDone) == true;

    private string? Upgrade() =>
        Wants<Shootable>() && GunForTargets(Player) is { Upgraded: false } && Player.Wallet.Points >= Prices.Upgrade
            ? Camos.All[0].Name.English
            : null;

    private IEnumerable<QuestPiece> Pending()
    {
        if (QuestScript.Instance is not { } quest)
            return [];

        // Some pieces are solid.
        if (surveyedAt != (quest.QuestStage, quest.RewardStage))
            soldier.Ground.Survey();
        surveyedAt = (quest.QuestStage, quest.RewardStage);
        return quest.PuzzlePiece is { } puzzle ? [puzzle] : quest.Pieces.Where(piece => !piece.IsDone);
    }

    /// <summary>The way out is taken when the quest waits for an arrival, or nothing that is left lies on this side.</summary>
    private IEnumerable<QuestPiece> Exit()
    {
        if (QuestScript.Instance is not TwoAreaScript { IsFinished: false } quest)
            return [];
        if (Pending().Any(piece => AreaOf(piece, quest) == quest.Here))
            return [];
        var exit = quest.Here.Exit.Where(piece => piece.IsLive).ToList();

        // Each member of a party has a plate to hold.
        return exit is [PressurePlate, ..]
            ? [exit[GameManager.Current.RoomPlayerID % exit.Count]]
            : exit.Where(piece => !piece.IsDone);
    }

    private static MapArea AreaOf(QuestPiece piece, TwoAreaScript quest) => MapSides.AreaAt(quest, piece.Position);
}
