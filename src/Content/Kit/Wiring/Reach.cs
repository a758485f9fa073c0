namespace PaleTide.Content.Kit.Wiring;

/// <summary>
/// How near a player comes to use something. Players stop a couple of metres short of what they mean to use, and
/// seldom square up to it, so its volume reaches that far from its face and a little past its sides. Where two
/// volumes overlap, the player settles on one by facing it.
/// </summary>
internal static class Reach
{
    /// <summary>From the face of what is used to the farthest edge of its volume.</summary>
    public const float Out = 2.8f;

    /// <summary>How far the volume runs past each side of what is used.</summary>
    public const float Aside = 0.6f;
}
