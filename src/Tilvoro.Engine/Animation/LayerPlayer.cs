using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Animation;

/// <summary>One layer of a running animator: its present state, last in the list, over those that are still fading out.</summary>
internal sealed class LayerPlayer(Animator animator, StateLayer layer, int index)
{
    private readonly List<Visit> visits = [];
    private readonly Settling settling = new();
    private (MotionState State, float Fade, float Progress)? requested;
    private bool mayRestNow;

    /// <summary>
    /// Comes back to a resting loop on a resting screen, once a single move has ended: the loop stays in the pose it begins
    /// with, the one a hold shows, while the move fades out, and holds there.
    /// </summary>
    private bool isSettlingBack;

    public StateLayer Layer => layer;

    public float Weight { get; set; } = layer.Weight;

    public bool IsFading => visits.Count > 1;

    public StateInfo Info => visits is [.., var visit]
        ? new(visit.State.Name, visit.State.Tag, visit.Head.Progress, index)
        : new(layer.States.FirstOrDefault()?.Name ?? "", layer.States.FirstOrDefault()?.Tag ?? "", 0, index);

    /// <summary>Shows only a resting loop, which a screen at rest may hold, or shows nothing.</summary>
    public bool IsIdle => Weight <= 0 || IsRestful || IsBlank;

    /// <summary>
    /// Holds still until it is told otherwise: weightless, held at rest, or in a state without a clip or at the end of one, that
    /// waits for a parameter.
    /// </summary>
    public bool IsStill => Weight <= 0 || (IsRestful ? settling.IsHeld : (IsBlank || HasEnded) && WaitsForParameter);

    /// <summary>Held at rest, where a pass of its loop is short enough to stir.</summary>
    public bool CanStir => IsRestful && settling.IsHeld && Settling.IsShort(visits[^1].Head);

    private bool IsRestful => visits is [var only] && only.Head.IsRestful && requested is null;

    private bool IsBlank => requested is null && visits is [{ Head.Clip: null }];

    private bool HasEnded => requested is null && visits is [{ Head: { Clip.Loops: false, Progress: >= 1 } }];

    private bool WaitsForParameter => layer.FromAnyState.TrueForAll(static each => each.Conditions.Count > 0)
        && Present.Transitions.TrueForAll(static each => each.Conditions.Count > 0);

    private MotionState Present => visits[^1].State;

    public void Request(MotionState state, float fade, float progress) => requested = (state, fade, progress);

    public void Stir()
    {
        if (CanStir)
            settling.Stir();
    }

    /// <param name="mayRest">The screen rests, so that a resting loop may hold.</param>
    public void Advance(float seconds, List<ClipEvent> due, bool mayRest)
    {
        if (layer.States.Count == 0)
            return;

        // A resting loop that the screen holds leads on by time alone only when it is stirred.
        mayRestNow = mayRest;
        if (!ChangeState(waitsOutTime: mayRest && IsRestful && !settling.IsStirred))
            Tell(static call => call.Behaviour.OnStay(call.Animator, call.Info));

        var isRestful = IsRestful;
        if (!isRestful)
            settling.Reset();
        isSettlingBack &= mayRest && visits is [.., { Head.IsRestful: true }];
        if (isRestful && isSettlingBack)
        {
            settling.Hold();
            isSettlingBack = false;
        }

        var playing = CollectionsMarshal.AsSpan(visits);
        for (var i = 0; i < playing.Length; i++)
        {
            // A clip that is fading out still finishes its story, but does not start another pass of it.
            var isHeard = Weight > 0 && (i == playing.Length - 1 || playing[i].Head.Clip is { Loops: false });
            var share = isSettlingBack && i == playing.Length - 1 ? 0
                : isRestful ? settling.Share(seconds, playing[i].Head, mayRest) : seconds;
            playing[i].Head.Advance(share, isHeard ? due : null);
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

    private bool ChangeState(bool waitsOutTime)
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
        return TryTake(layer.FromAnyState, mayReenter: false, waitsOutTime)
            || TryTake(Present.Transitions, mayReenter: true, waitsOutTime) || isStarting;
    }

    private bool TryTake(List<Transition> transitions, bool mayReenter, bool waitsOutTime)
    {
        foreach (var transition in transitions)
        {
            var isAllowed = (mayReenter || transition.To != Present.Name
                || transition.Conditions.Exists(static condition => condition.Comparison == Comparison.Triggered))
                && !(waitsOutTime && transition.Conditions.Count == 0);
            if (isAllowed && visits[^1].Head.HasReached(transition.After) && animator.TryConsume(transition.Conditions))
            {
                var isMoveOver = mayRestNow && transition.Conditions.Count == 0 && visits[^1].Head.Clip is { Loops: false };
                Enter(layer.FindState(transition.To) ?? throw animator.NoSuchState(transition.To), transition.Fade);
                isSettlingBack = isMoveOver;
                return true;
            }
        }

        return false;
    }

    private void Enter(MotionState state, float fade, float progress = 0)
    {
        isSettlingBack = false;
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
