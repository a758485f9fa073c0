namespace PaleTide.Game.Enemies.Bosses;

/// <summary>A face that the Pejak may wear, and the song that goes with it.</summary>
public sealed record Guise(SceneObject Picture, Sound? Song = null);

/// <summary>The Pejak: a flat picture that glides after its target to a song, and hurts in every frame that it is near.</summary>
public abstract class PictureBossBase : Boss
{
    public IReadOnlyList<Guise> Guises { get; init; } = null!;

    public override BossType Kind => BossType.Picture;
    public override bool TakesMeleeDamage => false;

    /// <summary>Canvas on a wooden stretcher, which splinters.</summary>
    public override Surface? Substance => Surface.Wood;

    protected override float AttackDistance => 2;
    protected override float DealDamageDistance => 2.4f;

    protected override void Arm(SpawnPoint spawnPoint)
    {
        base.Arm(spawnPoint);
        var worn = Dice.Pick(Guises);
        foreach (var guise in Guises)
            guise.Picture.SetActive(guise == worn);
        AS.Clip = worn.Song;
        AS.Play();
    }

    protected override float HealthAfter(float damage) => damage < 0 ? 0 : base.HealthAfter(damage);

    protected override void Fight()
    {
        // Frames go on while the game is paused.
        if (Clock.DeltaTime > 0 && IsWithin(AttackDistance))
            DealDamage();
    }
}
