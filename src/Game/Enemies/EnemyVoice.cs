namespace PaleTide.Game.Enemies;

/// <summary>The noises that every kind of enemy makes.</summary>
/// <param name="GibSounds">Flesh torn by a trap or by the loss of a limb.</param>
public sealed record EnemyVoice(Sound AmbientSounds, Sound AttackSounds, Sound DeathSounds, Sound GibSounds);
