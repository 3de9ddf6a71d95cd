namespace Tilvoro.App.Sounds;

/// <summary>Plays a clip by itself, some time after its first frame.</summary>
public sealed class SelfPlaySound : Component
{
    /// <summary>The whole resource path of the clip.</summary>
    [Content] public string path = "";

    [Content] public bool oneShot;
    [Content] public bool loop;
    [Content] public int index;
    [Content] public float startDelayTime;

    protected override void OnFirstFrame() => this.WaitForSeconds(startDelayTime, () =>
    {
        if (oneShot)
            this.PlayOneShotSound(MotoraExtension.LoadClip(path), index);
        else
            this.PlaySound(MotoraExtension.LoadClip(path), loop, index);
    });
}
