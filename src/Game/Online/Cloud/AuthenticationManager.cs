/*
 * Signs in anonymously on the first frame, with the id and secret kept in the local store, or as a
 * new player when there are none. A token sign-in can follow through the same client; it writes
 * nothing to the store. Both kinds are handed to Begin as tasks.
 */
using System.Net;
using PaleTide.Cloud;
using PaleTide.Cloud.Contracts;

namespace PaleTide.Game.Online.Cloud;

/// <summary>Signs the player in to the cloud services, as the same player in every run.</summary>
public sealed class AuthenticationManager : CloudBehaviour
{
    // By server, so that one is never shown the secret that belongs to another, nor made to replace it.
    private string PlayerKey => $"CloudPlayer {Client.Server}";
    private string SecretKey => $"CloudSecret {Client.Server}";

    public void SignIn() => Begin(SignInAnonymous);

    public void SignInWithProviderToken(string token) => SignInWith("provider", token);

    public void SignInWithFacebook(string token) => SignInWith("facebook", token);

    protected override void OnFirstFrame() => SignIn();

    protected override void OnDestroy() => Client.Dispose();

    private async Task SignInAnonymous()
    {
        var store = World.Store;
        // Only the id is looked for, so id and secret have to be stored as a pair.
        var known = store.Has(PlayerKey)
            ? new AnonymousIdentity(store.GetString(PlayerKey), store.GetString(SecretKey))
            : null;
        AnonymousIdentity identity;
        try
        {
            identity = await Client.SignInAnonymously(known);
        }
        catch (CloudException failure) when (known is not null && failure.Status == HttpStatusCode.Unauthorized)
        {
            // Only a 401 for a stored identity comes here; any other failure, such as a 503,
            // leaves the stored pair as it was.
            Log.Warning("The cloud no longer knows player {Player:l}, so a new one is made", known.PlayerId);
            identity = await Client.SignInAnonymously(null);
        }
        // Overwrites a refused pair, so the next run signs in as the new player.
        store.SetString(PlayerKey, identity.PlayerId);
        store.SetString(SecretKey, identity.Secret);
        Say("sign in success");
    }

    private void SignInWith(string provider, string token) =>
        Begin(async () =>
        {
            try
            {
                await Client.SignInWithToken(provider, token);
                Say($"sign in with {provider} success");
            }
            catch (CloudException failure) when (failure.Status == HttpStatusCode.Unauthorized)
            {
                Say("sign in failed");
                // Without this the task would end as though the sign-in had worked.
                throw;
            }
        });
}
