namespace PaleTide.Content.Models.Figures.Bodies;

/// <summary>The names of the pieces of a figure's model.</summary>
internal static class Sections
{
    public const string Body = "body";
    public const string Head = "head";
    public const string Blade = "blade";

    public static string Arm(int side) => side < 0 ? "left arm" : "right arm";
}
