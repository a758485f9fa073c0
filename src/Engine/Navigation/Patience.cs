namespace PaleTide.Engine.Navigation;

/// <summary>How long an agent lets others hold it up before it pushes past as if they were not there.</summary>
internal sealed class Patience
{
    /// <summary>Less than this share of the speed that it wishes for is being held up.</summary>
    private const float FairProgress = 0.45f;

    /// <summary>In seconds of its own full speed.</summary>
    private const float BearableLoss = 0.25f;

    /// <summary>In metres.</summary>
    private const float SqueezeLength = 1.5f;

    private float loss;
    private float squeezeLeft;

    public bool IsLost(Vector3 wish, Vector3 velocity, float seconds)
    {
        if (wish == default)
            (loss, squeezeLeft) = (0, 0);
        else
            loss = Math.Max(loss + (FairProgress - Vector3.Dot(velocity, wish) / wish.LengthSquared()) * seconds, 0);
        if (loss > BearableLoss)
            (loss, squeezeLeft) = (0, SqueezeLength);
        squeezeLeft -= wish.Length() * seconds;
        return squeezeLeft > 0;
    }
}
