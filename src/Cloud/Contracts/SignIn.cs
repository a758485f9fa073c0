namespace PaleTide.Cloud.Contracts;

/// <summary>What makes an anonymous player the same player in the next run. The server keeps only the secret's hash.</summary>
public sealed record AnonymousIdentity(string PlayerId, string Secret)
{
    public override string ToString() => PlayerId;
}

/// <param name="Identity">Null asks for a new one.</param>
public sealed record AnonymousSignIn(AnonymousIdentity? Identity);

public sealed record TokenSignIn(string Provider, string Token)
{
    public override string ToString() => Provider;
}

/// <param name="NewIdentity">Given once, when a new anonymous player is made.</param>
public sealed record SignedIn(string PlayerId, string AccessToken, AnonymousIdentity? NewIdentity = null)
{
    public override string ToString() => PlayerId;
}
