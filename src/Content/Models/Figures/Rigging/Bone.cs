namespace PaleTide.Content.Models.Figures.Rigging;

/// <summary>The bones of every figure. Parents come before children, and each right bone follows its left twin.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    Jaw,
    CollarL,
    CollarR,

    /// <summary>Never keyed: it turns half as far as its arm, so that the shoulder keeps its bulk.</summary>
    ShoulderL,
    ShoulderR,
    ArmL,
    ArmR,
    ForearmL,
    ForearmR,
    HandL,
    HandR,
    ThighL,
    ThighR,
    ShinL,
    ShinR,
    FootL,
    FootR,
}

/// <summary>Finds a bone's twin and its neighbours along a limb.</summary>
internal static class Bones
{
    public const int Count = (int)Bone.FootR + 1;

    public static Bone OnSide(this Bone left, int side) => side > 0 ? left + 1 : left;

    /// <summary>-1 on the left; 1 on the right and along the spine.</summary>
    public static int Side(this Bone bone) => bone >= Bone.CollarL && (int)bone % 2 == 0 ? -1 : 1;

    /// <summary>The next bone out along a limb.</summary>
    public static Bone Next(this Bone bone) => bone + 2;
}
