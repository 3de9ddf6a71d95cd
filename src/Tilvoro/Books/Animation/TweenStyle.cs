namespace Tilvoro.Books.Animation;

public enum TweenStyle
{
    Once,
    Loop,

    /// <summary>There and back within one length.</summary>
    PingPong,
    PingPongRepeat,
}
