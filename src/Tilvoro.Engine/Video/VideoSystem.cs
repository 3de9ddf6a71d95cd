namespace Tilvoro.Engine.Video;

/// <summary>Brings decoded frames, and the players' events, into the frame.</summary>
public sealed class VideoSystem : EngineService
{
    private readonly List<VideoPlayer> players = [];

    /// <summary>A decoder is still working ahead. A host that steps faster than real time waits for it between frames.</summary>
    public bool IsCatchingUp => players.Exists(static player => player.IsCatchingUp);

    /// <summary>A player that is preparing, seeking or playing, if any.</summary>
    internal VideoPlayer? Busy => players.Find(static player => player is { IsDestroyed: false, IsUnderWay: true });

    internal void Add(VideoPlayer player) => players.Add(player);

    protected internal override void Start(World world) => world.On(FramePhase.Video, Advance);

    private void Advance()
    {
        players.RemoveAll(static player => player.IsDestroyed);
        for (var i = 0; i < players.Count; i++)
            Log.Guard(players[i], static player => player.Advance());
    }
}
