namespace Tilvoro.Engine;

/// <summary>The steps of one frame, in the order they run.</summary>
public enum FramePhase
{
    Input,
    Transfers,
    Video,
    SceneLoads,
    FirstFrameSteps,
    Bodies,
    ColliderPointer,
    UiPointer,
    FrameSteps,
    Tweens,
    Routines,
    Animators,
    Particles,
    LateSteps,
    Destruction,
    Layout,
    Render,
    Sound,
    EndOfFrame,
}
