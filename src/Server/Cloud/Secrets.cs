using System.Security.Cryptography;

namespace PaleTide.Server.Cloud;

/// <summary>Values that nobody can guess.</summary>
internal static class Secrets
{
    public static string Id() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    /// <summary>Fifty bits that can be read aloud, with no letter that looks like a digit.</summary>
    public static string Code() => RandomNumberGenerator.GetString("23456789ABCDEFGHJKLMNPQRSTUVWXYZ", 10);

    public static bool Matches(string code, string typed) =>
        code.Equals(typed.Trim(), StringComparison.OrdinalIgnoreCase);
}
