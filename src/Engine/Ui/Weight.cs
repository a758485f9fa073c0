namespace PaleTide.Engine.Ui;

/// <summary>How heavy the type is.</summary>
public enum Weight
{
    Regular,
    SemiBold,
    Bold,
}
