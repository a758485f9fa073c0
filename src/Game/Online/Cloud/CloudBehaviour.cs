using PaleTide.Cloud;

namespace PaleTide.Game.Online.Cloud;

/// <summary>A component whose operations wait for the cloud services without holding up a frame.</summary>
public abstract class CloudBehaviour : Behaviour
{
    private int pending;

    /// <summary>Raised with each line that it logs, for its screen to show.</summary>
    public event Action<string>? Said;

    public required CloudClient Client { get; init; }

    /// <summary>Whether any of its operations is under way.</summary>
    public bool IsBusy => pending > 0;

    protected void Say(string line)
    {
        Log.Information("{Line:l}", line);
        Said?.Invoke(line);
    }

    /// <summary>Starts an operation. If the services fail it, that is logged and the game goes on.</summary>
    protected async void Begin(Func<Task> operation)
    {
        pending++;
        try
        {
            await operation();
        }
        catch (CloudException failure)
        {
            Fail(failure);
        }
        catch (ObjectDisposedException) when (IsDestroyed) { }
        finally
        {
            pending--;
        }
    }

    private void Fail(CloudException failure)
    {
        // Leaving the menu cancels whatever was under way.
        if (IsDestroyed)
            return;
        Log.Error("{Reason:l}", failure.Message);
        Said?.Invoke(failure.Message);
    }
}
