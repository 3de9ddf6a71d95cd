using Tilvoro.Engine.Storage.Adapters;

namespace Tilvoro.Exercises.Kits.Gallery;

/// <summary>A picture on its way to the disk. It outlives the scene that took it, and quitting waits for it.</summary>
public sealed class PictureSave : Component
{
    private const int JpegQuality = 100;

    private BackgroundSaver saver = null!;

    public static void Begin(string path, Texture picture)
    {
        var snapshot = picture.Copy();
        var save = new PictureSave { saver = new BackgroundSaver(path) };
        save.saver.Begin(() => snapshot.ToJpeg(JpegQuality));
        SceneObject.Spawn(nameof(PictureSave)).With(save).OutliveScenes();
    }

    /// <summary>It waits for the picture to be written, which no frame shows, and lives only until then.</summary>
    protected override bool MaySleep => false;

    protected override void OnFrame()
    {
        if (!saver.IsBusy)
            Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        saver.Finish();
        if (saver.Error is { } error)
            Debug.LogError($"The picture could not be saved: {error}");
    }
}
