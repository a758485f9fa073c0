namespace PaleTide.Engine.Animation;

/// <summary>Plays one layer of an animator: its present state, on top of those that are still fading out.</summary>
internal sealed class LayerPlayer(Animator animator, AnimationState first, StateGraph.Transition[] transitions)
{
    private const int MostFades = 4;

    /// <summary>Bounds a frame's work when transitions lead round in a ring.</summary>
    private const int MostStops = 256;

    private readonly Playing[] stack = new Playing[MostFades];
    private int top;
    private bool isFresh;

    public AnimationState State => stack[top].State;

    /// <summary>The loops played since the state was entered.</summary>
    public float Progress => stack[top].Loops + stack[top].Phase;

    public void Reset()
    {
        (top, isFresh) = (0, true);
        stack[0] = new() { State = first };
    }

    public void Enter(AnimationState state, float fade)
    {
        var next = new Playing { State = state };
        if (state.Clip?.Stride > 0 && State.Clip?.Stride > 0)
        {
            // One gait takes over from another in step, or the legs would cross.
            next.Phase = stack[top].Phase;
            while (next.NextEvent < state.Clip.Events.Count && state.Clip.Events[next.NextEvent].Phase <= next.Phase)
                next.NextEvent++;
        }

        // A figure that has only just appeared has no pose to fade from.
        if (fade <= 0 || isFresh)
        {
            (top, fade) = (0, 0);
        }
        else if (++top == MostFades)
        {
            DropBeneath(1);
        }
        stack[top] = next with { FadeSeconds = fade };
    }

    /// <summary>
    /// Stops at each event and at the clip's end to try the transitions, so that a long frame does exactly what many
    /// short ones would.
    /// </summary>
    public void Advance(float seconds)
    {
        TakeTransition();
        isFresh = false;
        for (int stops = 0; seconds > 0 && stops < MostStops && animator.IsLive; stops++)
        {
            ref var now = ref stack[top];
            float rate = RateOf(now.State.Clip);
            var events = now.State.Clip?.Events ?? [];
            bool isEventAhead = now.NextEvent < events.Count;
            float stop = isEventAhead ? events[now.NextEvent].Phase : 1;
            float wait = (stop - now.Phase) / rate;
            if (rate <= 0 || now.HasEnded || wait > seconds)
            {
                Pass(seconds);
                return;
            }

            Pass(wait);
            seconds -= wait;
            Arrive(stop, isEventAhead ? events[stack[top].NextEvent].Name : null);
            TakeTransition();
        }
    }

    public void Apply(object subject)
    {
        for (int i = 0; i <= top; i++)
        {
            if (stack[i].State.Clip is not { } clip)
                continue;

            // A later clip covers an earlier one by itself, unless either has nothing to cover or be covered with.
            float weight = stack[i].Weight;
            for (int later = i + 1; later <= top; later++)
            {
                if (clip.IsAdditive || stack[later].State.Clip is null)
                    weight *= 1 - stack[later].Weight;
            }
            clip.Apply(subject, stack[i].Phase, weight);
        }
    }

    private void Arrive(float phase, string? keyEvent)
    {
        ref var now = ref stack[top];
        now.Phase = phase;
        if (keyEvent is not null)
        {
            now.NextEvent++;
            animator.Announce(keyEvent);
        }
        else if (now.State.Clip!.Loops)
        {
            (now.Phase, now.NextEvent, now.Loops) = (0, 0, now.Loops + 1);
        }
        else
        {
            now.HasEnded = true;
        }
    }

    private void Pass(float seconds)
    {
        for (int i = 0; i <= top; i++)
        {
            ref var each = ref stack[i];
            float phase = each.Phase + RateOf(each.State.Clip) * seconds;
            each.Phase = i < top && each.State.Clip?.Loops == true ? phase % 1 : MathF.Min(phase, 1);
            each.Age += seconds;
        }
        if (top > 0 && stack[top].Weight >= 1)
            DropBeneath(top);
    }

    private void DropBeneath(int index)
    {
        stack.AsSpan(index).CopyTo(stack);
        stack[0].FadeSeconds = 0;
        top -= index;
    }

    private float RateOf(Clip? clip) =>
        clip is null ? 0
        : clip.Stride > 0 ? animator.StridePace / clip.Stride
        : 1 / clip.Seconds;

    private void TakeTransition()
    {
        var (state, progress) = (State, Progress);
        foreach (var transition in transitions)
        {
            bool leavesHere = transition.From is null || ReferenceEquals(transition.From, state);
            if (!leavesHere || !animator.Holds(transition.Conditions, progress))
                continue;
            if (!ReferenceEquals(transition.To, state))
                Enter(transition.To, transition.Fade);
            return;
        }
    }

    private struct Playing
    {
        public AnimationState State;
        public float Phase;
        public int Loops;
        public int NextEvent;
        public bool HasEnded;
        public float Age;
        public float FadeSeconds;

        public readonly float Weight => Age >= FadeSeconds ? 1 : Scalar.SmoothStep(Age / FadeSeconds);
    }
}
