namespace Tilvoro.App.Relays;

/// <summary>Lets a clip event clear its animator's "play" flag, so that the clip runs once.</summary>
public sealed class False : Component
{
    [Bindable] public void AutoFalse() => Require<Animator>().Set("play", false);
}
