namespace PaleTide.Engine.Localisation;

/// <summary>The game's languages. The choice is stored by these numbers.</summary>
public enum Language
{
    English = 0,
    French = 1,
    Portuguese = 2,
    Spanish = 3,
    Turkish = 4,
}
