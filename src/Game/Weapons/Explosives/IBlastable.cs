namespace PaleTide.Game.Weapons.Explosives;

/// <summary>A piece of scenery that gives way to any blast that reaches it.</summary>
public interface IBlastable
{
    void TakeBlast();
}
