using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Video;

/// <summary>
/// Plays a <see cref="VideoClip"/> into a texture or over a camera's view. Its events arrive at the start of a frame, never
/// inside a call. Disabling it stops it, and with it the decoder.
/// </summary>
public sealed class VideoPlayer : Component
{
    private readonly Action<byte[]> showFrame;
    private readonly VideoClock clock = new();
    private OpenFilm? film;
    private RawImage? cameraCover;
    private bool isPreparing;

    public VideoPlayer() => showFrame = ShowFrame;

    public event Action<VideoPlayer>? Prepared;

    /// <summary>By then it has stopped playing, and <see cref="Time"/> equals <see cref="Length"/>.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>The clip is missing or damaged, or FFmpeg is not there. The player has stopped; the text says why.</summary>
    public event Action<VideoPlayer, string>? Failed;

    /// <summary>Choosing another clip stops the player.</summary>
    [Content]
    public VideoClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>Receives the picture, and takes on its size.</summary>
    [Content] public Texture? Target { get; set; }

    /// <summary>The camera over whose whole view the picture is drawn.</summary>
    [Content] public Camera? TargetCamera { get; set; }

    [Content] public float CameraAlpha { get; set; } = 1;

    /// <summary>Plays the film's sound, at its own volume. Without one the film is silent.</summary>
    [Content] public SoundSource? Sound { get; set; }

    public bool IsPrepared { get; private set; }

    /// <summary>True from <see cref="Play"/> on, even while it is still preparing or seeking.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Time stands still until the picture at the new place is decoded.</summary>
    public bool IsSeeking { get; private set; }

    /// <summary>In seconds; 0 until it is prepared.</summary>
    public double Length => IsPrepared ? film!.File.Seconds : 0;

    /// <summary>In seconds. Setting it seeks, once the player is prepared.</summary>
    public double Time
    {
        get => clock.Time;
        set
        {
            if (!IsPrepared || double.IsNaN(value))
                return;

            clock.StopAt(Math.Clamp(value, 0, Length));
            film!.Seek(Time);
            IsSeeking = true;
        }
    }

    /// <summary>How many frames were decoded too late, or passed too quickly, to be shown.</summary>
    public int DroppedFrames { get; private set; }

    internal bool IsCatchingUp => film is { IsCatchingUp: true };

    internal bool IsUnderWay => isPreparing || IsPlaying || IsSeeking;

    /// <summary>Starts decoding; <see cref="Prepared"/> or <see cref="Failed"/> follows.</summary>
    public void BeginPreparing() => isPreparing = !IsPrepared;

    /// <summary>Plays on from where it is, preparing first if need be; after the end, from the start.</summary>
    public void Play()
    {
        BeginPreparing();
        if (IsPrepared && Time >= Length && !IsSeeking && !IsPlaying)
            Time = 0;
        IsPlaying = true;
    }

    public void Pause()
    {
        IsPlaying = false;
        clock.StopAt(Time);
    }

    /// <summary>Goes back to the start and lets go of the decoder, so that it has to be prepared again.</summary>
    public void Stop()
    {
        clock.StopAt(0);
        film?.Dispose();
        cameraCover.IfAlive()?.Owner.Destroy();
        (film, cameraCover) = (null, null);
        isPreparing = IsPrepared = IsPlaying = IsSeeking = false;
    }

    internal void Advance()
    {
        if (film is null && isPreparing)
            Open();
        else if (film?.Error is { } error)
            Fail(error);
        else if (isPreparing && film!.IsReady)
            FinishPreparing();
        else if (IsPrepared && (!IsSeeking || film!.IsReady))
            Present(film!);
    }

    protected override void OnCreate() => World.Current.Service<VideoSystem>().Add(this);

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private void Open()
    {
        if (Clip is not null && WebmFile.Read(Clip.Data.Read()) is { } file)
            film = new OpenFilm(file);
        else
            Fail(Clip is null ? "There is no clip to play." : $"{Clip} is damaged.");
    }

    private void Fail(string reason)
    {
        Stop();
        Failed?.Invoke(this, reason);
    }

    private void FinishPreparing()
    {
        (isPreparing, IsPrepared) = (false, true);
        Prepared?.Invoke(this);
    }

    private void Present(OpenFilm open)
    {
        if (IsPlaying)
            clock.Run(open, Clip!, Sound.IfAlive());

        IsSeeking = false;
        DroppedFrames += open.Show(Time, showFrame);
        cameraCover?.Colour = Colour.White with { A = CameraAlpha };
        if (IsPlaying && Time >= Length)
        {
            Pause();
            Ended?.Invoke(this);
        }
    }

    private void ShowFrame(byte[] frame)
    {
        var (width, height) = (film!.File.Width, film.File.Height);
        var picture = Target ??= new Texture();
        if ((picture.Width, picture.Height) != (width, height))
            picture.Replace(width, height, new Pixel[width * height]);
        MemoryMarshal.Cast<byte, Pixel>(frame).CopyTo(picture.Edit());

        if (TargetCamera.Exists())
            cameraCover ??= Cover(TargetCamera, picture);
    }

    private RawImage Cover(Camera camera, Texture picture)
    {
        var cover = SceneObject.Spawn("Video", Owner);
        cover.Layer = camera.Owner.Layer;
        cover.Add(new Canvas { Camera = camera, Distance = 2 * camera.Near, SortOrder = int.MaxValue });
        return cover.Add(new RawImage { Texture = picture });
    }
}
