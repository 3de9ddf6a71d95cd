using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Animation;

/// <summary>One layer of a running animator: its present state, last in the list, over those that are still fading out.</summary>
internal sealed class LayerPlayer(Animator animator, StateLayer layer, int index)
{
    private readonly List<Visit> visits = [];
    private (MotionState State, float Fade, float Progress)? requested;

    public StateLayer Layer => layer;

    public float Weight { get; set; } = layer.Weight;

    public bool IsFading => visits.Count > 1;

    public StateInfo Info => visits is [.., var visit]
        ? new(visit.State.Name, visit.State.Tag, visit.Head.Progress, index)
        : new(layer.States.FirstOrDefault()?.Name ?? "", layer.States.FirstOrDefault()?.Tag ?? "", 0, index);

    private MotionState Present => visits[^1].State;

    public void Request(MotionState state, float fade, float progress) => requested = (state, fade, progress);

    public void Advance(float seconds, List<ClipEvent> due)
    {
        if (layer.States.Count == 0)
            return;

        if (!ChangeState())
            Tell(static call => call.Behaviour.OnStay(call.Animator, call.Info));

        var playing = CollectionsMarshal.AsSpan(visits);
        for (var i = 0; i < playing.Length; i++)
        {
            // A clip that is fading out still finishes its story, but does not start another pass of it.
            var isHeard = Weight > 0 && (i == playing.Length - 1 || playing[i].Head.Clip is { Loops: false });
            playing[i].Head.Advance(seconds, isHeard ? due : null);
            playing[i].Age += seconds;
        }

        visits.RemoveRange(0, visits.FindLastIndex(static visit => visit.Presence >= 1));
    }

    public void Pose(Poser poser)
    {
        if (Weight <= 0)
            return;

        foreach (var visit in visits)
            poser.FadeIn(visit.Head, visit.Presence);
        poser.FinishLayer(Weight);
    }

    private bool ChangeState()
    {
        if (requested is var (state, fade, progress))
        {
            requested = null;
            Enter(state, fade, progress);
            return true;
        }

        var isStarting = visits.Count == 0;
        if (isStarting)
            Enter(layer.States[0], fade: 0);
        return TryTake(layer.FromAnyState, mayReenter: false) || TryTake(Present.Transitions, mayReenter: true) || isStarting;
    }

    private bool TryTake(List<Transition> transitions, bool mayReenter)
    {
        foreach (var transition in transitions)
        {
            var isAllowed = mayReenter || transition.To != Present.Name
                || transition.Conditions.Exists(static condition => condition.Comparison == Comparison.Triggered);
            if (isAllowed && visits[^1].Head.HasReached(transition.After) && animator.TryConsume(transition.Conditions))
            {
                Enter(layer.FindState(transition.To) ?? throw animator.NoSuchState(transition.To), transition.Fade);
                return true;
            }
        }

        return false;
    }

    private void Enter(MotionState state, float fade, float progress = 0)
    {
        if (visits.Count > 0)
            Tell(static call => call.Behaviour.OnLeave(call.Animator, call.Info));
        var head = new Playhead(state.Clip, state.Speed, progress * (state.Clip?.Length ?? 1));
        visits.Add(new Visit(state, head, visits.Count > 0 ? fade : 0));
        Tell(static call => call.Behaviour.OnEnter(call.Animator, call.Info));
    }

    private void Tell(Action<(StateBehaviour Behaviour, Animator Animator, StateInfo Info)> call)
    {
        foreach (var behaviour in Present.Behaviours)
            Log.Guard((behaviour, animator, Info), call);
    }

    private struct Visit(MotionState state, Playhead head, float fade)
    {
        public Playhead Head = head;
        public float Age;

        public readonly MotionState State => state;

        public readonly float Presence => fade > 0 ? Ease.Smooth.At(Age / fade) : 1;
    }
}
